namespace Tambor.Kit;

/// <summary>A kit game's own settings. A switch acts on the game's sound, and reaches the host, at once.</summary>
public sealed class KitSettingPanel(IKitAudio audio) : KitView(E_KitPanel.UI_SettingPanel)
{
    protected internal override Node Build() => Ui.Dialog("设置", "Settings",
        Ui.Close("BtnClose"),
        Ui.Switch("trans_MusicItem", Icon.Music, "音乐", "Music").OnToggle(SwitchMusic),
        Ui.Switch("trans_AudioItem", Icon.Sound, "音效", "Sound").OnToggle(SwitchSound),
        Ui.Switch("trans_VibrateItem", Icon.Vibrate, "震动", "Vibration").OnToggle(SwitchVibration),
        Ui.Button("btn_Play", Icon.Play, "继续游戏", Tone.Go, "Resume"),
        Ui.Button("btn_RePlay", Icon.Replay, "重新开始", Tone.Primary, "Replay"),
        HomeButton());

    protected internal override void OnShow(object?[] args)
    {
        Node.Get<Toggle>("trans_MusicItem").SetSilently(audio.MusicMute == 0);
        Node.Get<Toggle>("trans_AudioItem").SetSilently(audio.AudioMute == 0);
        Node.Get<Toggle>("trans_VibrateItem").SetSilently(Game.Facade.VibrateToggle);
    }

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnClose" or "btn_Play":
                Hide();
                break;
            case "btn_RePlay":
                Game.CloseGame();
                Game.Go();
                Hide();
                break;
            case "btn_BackMain":
                Log.Info("返回主界面");
                Leave();
                break;
        }
    }

    void SwitchMusic(bool isOn)
    {
        audio.SetMusicMute(!isOn);
        (audio.MusicMute, Game.Facade.MusicToggle) = (isOn ? 0 : 1, isOn);
        audio.Play(KitCue.BtnClick);
    }

    void SwitchSound(bool isOn)
    {
        audio.SetAudioMute(!isOn);
        (audio.AudioMute, Game.Facade.SoundToggle) = (isOn ? 0 : 1, isOn);
        audio.Play(KitCue.BtnClick);
    }

    void SwitchVibration(bool isOn)
    {
        audio.Play(KitCue.BtnClick);
        Game.Facade.VibrateToggle = isOn;
    }
}
