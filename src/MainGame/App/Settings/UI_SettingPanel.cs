/*
 * Shows three switches that take effect at once, and two buttons that appear only inside a level.
 * Each switch handler writes its flag to the shared settings record and ends in TriggerToggle,
 * which saves the record and plays the click. The music and sound handlers also tell AudioMgr.
 * OnShow sets the switches from the record again, so the record decides their state, not the
 * controls.
 */
namespace Tambor;

/// <summary>The music, sound and vibration switches; inside a level also the ways back to it and out of it.</summary>
public sealed class UI_SettingPanel : IView
{
    const string MusicItem = "trans_MusicItem";
    const string AudioItem = "trans_AudioItem";
    const string VibrateItem = "trans_VibrateItem";

    protected override bool IsModal => true;

    static SettingData Settings => DataMgr.SettingData;

    /// <summary>
    /// The flags run opposite ways: a mute flag of 1 means off, while a vibrate flag of 1 means on.
    /// Any mute value but 1 counts as on; vibration needs exactly 1.
    /// </summary>
    protected override Node Build() => Ui.Dialog("设置", "Settings",
        Ui.Close("BtnClose"),
        Ui.Switch(MusicItem, Icon.Music, "音乐", "Music", Settings.musicMute != 1).OnToggle(SwitchMusic),
        Ui.Switch(AudioItem, Icon.Sound, "音效", "Sound", Settings.audioMute != 1).OnToggle(SwitchSound),
        Ui.Switch(VibrateItem, Icon.Vibrate, "震动", "Vibration", Settings.vibrate == 1).OnToggle(SwitchVibration),
        Ui.Button("btn_Feedback", Icon.Mail, "意见反馈", Tone.Blue, "Feedback").Hidden(),
        Ui.Button("btn_Play", Icon.Play, "继续游戏", Tone.Go, "Resume"),
        Ui.Button("btn_BackMain", Icon.Home, "返回主页", Tone.Quiet, "Home"));

    protected override void OnShow(object?[] args)
    {
        var isInLevel = GameMgr.Instance.GameState == E_GameState.Level;
        // The pop-up for another app comes only inside a level, and only when the configuration
        // names an app.
        if (isInLevel && !string.IsNullOrEmpty(SDKMgr.Instance.appConfig.appID))
            UIManager.ShowView(E_UIPanel.UI_JumpAPPPopPanel, E_UITrans.Top);

        Control("btn_Play").Active = isInLevel;
        Control("btn_BackMain").Active = isInLevel;
        UpdateToggle();
    }

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnClose" or "btn_Play":
                UIManager.HideView(E_UIPanel.UI_SettingPanel);
                break;
            case "btn_BackMain":
                UIManager.HideView(E_UIPanel.UI_SettingPanel);
                GameMgr.Instance.ReturnHome();
                break;
            case "btn_Feedback":
                UIManager.ShowView(E_UIPanel.UI_FeedbackPanel, E_UITrans.Min);
                break;
        }
    }

    // A mini-game's overlay may have changed the record since the last showing.
    void UpdateToggle()
    {
        Root.Get<Toggle>(MusicItem).IsOn = Settings.musicMute != 1;
        Root.Get<Toggle>(AudioItem).IsOn = Settings.audioMute != 1;
        Root.Get<Toggle>(VibrateItem).IsOn = Settings.vibrate == 1;
        Log.Info($"settingPanel.....{Settings.musicMute}{Settings.audioMute}{Settings.vibrate}");
    }

    static void SwitchMusic(bool isOn)
    {
        // The switch says on where AudioMgr asks for mute, hence the negation: isOn true gives
        // mute false and a stored 0.
        AudioMgr.Instance.SetMusicMute(!isOn);
        Settings.musicMute = isOn ? 0 : 1;
        TriggerToggle();
    }

    static void SwitchSound(bool isOn)
    {
        // Applied before TriggerToggle, so the click that follows is played under the new setting.
        AudioMgr.Instance.SetAudioMute(!isOn);
        Settings.audioMute = isOn ? 0 : 1;
        TriggerToggle();
    }

    static void SwitchVibration(bool isOn)
    {
        Settings.vibrate = isOn ? 1 : 0;
        TriggerToggle();
        // Comes last, when the new flag is already stored and saved.
        SDKMgr.Instance.TriggerVibrate();
    }

    /// <summary>
    /// The last step of each switch: the handler must have changed the record before calling it, or
    /// the old value is saved.
    /// </summary>
    static void TriggerToggle()
    {
        Settings.SaveData();
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
    }
}
