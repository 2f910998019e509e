namespace Tambor;

/// <summary>A mini-game's settings: three switches, and buttons to resume, replay and leave. Activating it opens it.</summary>
public abstract class SettingsWindow : Component
{
    protected const string ReplayButton = "btn_RePlay";

    protected const string MusicSwitch = "ToggleMusic";
    protected const string SoundSwitch = "ToggleSound";
    protected const string VibrateSwitch = "ToggleVibrate";

    /// <summary>What the three switches show and set.</summary>
    protected abstract ISwitches Switches { get; }

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    /// <summary>The window's node, hidden, with this component on it.</summary>
    public Node Build() => Ui.Dialog("设置", "Settings", this,
        Ui.Close("btn_Quit").OnClick(Resume),
        Ui.Switch(MusicSwitch, Icon.Music, "音乐", "Music").OnToggle(SwitchMusic),
        Ui.Switch(SoundSwitch, Icon.Sound, "音效", "Sound").OnToggle(SwitchSound),
        Ui.Switch(VibrateSwitch, Icon.Vibrate, "震动", "Vibration").OnToggle(isOn => Switches.VibrateToggle = isOn),
        Ui.Button("btn_Play", Icon.Play, "继续游戏", Tone.Go, "Resume").OnClick(Resume),
        Ui.Button(ReplayButton, Icon.Replay, "重新开始", Tone.Primary, "Replay").OnClick(ReStart),
        Ui.Button("btn_BackMain", Icon.Home, "返回主页", Tone.Quiet, "Home").OnClick(BackToMain))
        .Named("UI_SettingPanel").Hidden();

    protected abstract void OnReplay();

    protected abstract void OnLeave();

    /// <summary>It was closed to go on with the game.</summary>
    protected virtual void OnResume()
    {
    }

    protected override void OnEnable()
    {
        Node.Get<Toggle>(MusicSwitch).SetSilently(Switches.MusicToggle);
        Node.Get<Toggle>(SoundSwitch).SetSilently(Switches.SoundToggle);
        Node.Get<Toggle>(VibrateSwitch).SetSilently(Switches.VibrateToggle);
    }

    protected void SwitchMusic(bool isOn)
    {
        Switches.MusicToggle = isOn;
        MiniAudioManager.Existing?.MusicToggle = isOn;
    }

    protected void SwitchSound(bool isOn)
    {
        Switches.SoundToggle = isOn;
        MiniAudioManager.Existing?.SoundToggle = isOn;
    }

    void Resume()
    {
        Close();
        OnResume();
    }

    void ReStart()
    {
        OnReplay();
        Close();
    }

    void BackToMain()
    {
        OnLeave();
        Close();
    }
}
