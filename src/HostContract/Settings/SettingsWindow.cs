namespace Tambor;

/// <summary>
/// A mini-game's settings: three switches, and buttons to resume, replay and leave. Activating it opens it. A game's scene
/// makes one over its bridge, whose switches it shows and sets, with the game's actions; the host's overlay is another.
/// </summary>
public class SettingsWindow : Component
{
    readonly MiniGameBridge? bridge;

    protected SettingsWindow()
    {
    }

    /// <summary>A window in a game's own scene, over the switches of the game's bridge.</summary>
    public SettingsWindow(MiniGameBridge bridge) => this.bridge = bridge;

    /// <summary>Without one, the replay button only closes the window.</summary>
    public Action? Replay { get; init; }

    /// <summary>Without one, the home button takes the bridge home.</summary>
    public Action? Leave { get; init; }

    /// <summary>The close or the resume button was clicked.</summary>
    public Action? Resumed { get; init; }

    /// <summary>Without it, the window has only the music and sound switches, for a game that has no vibration switch.</summary>
    public bool HasVibration { get; init; } = true;

    protected const string ReplayButton = "btn_RePlay";

    protected const string MusicSwitch = "ToggleMusic";
    protected const string SoundSwitch = "ToggleSound";
    protected const string VibrateSwitch = "ToggleVibrate";

    /// <summary>What the three switches show and set.</summary>
    protected virtual ISwitches Switches => Bridge;

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    /// <summary>The window's node, hidden, with this component on it.</summary>
    public Node Build(string name = "UI_SettingPanel") => Ui.Dialog("设置", "Settings", this,
        Ui.Close("btn_Quit").OnClick(Resume),
        Ui.Switch(MusicSwitch, Icon.Music, "音乐", "Music").OnToggle(SwitchMusic),
        Ui.Switch(SoundSwitch, Icon.Sound, "音效", "Sound").OnToggle(SwitchSound),
        HasVibration ? Ui.Switch(VibrateSwitch, Icon.Vibrate, "震动", "Vibration").OnToggle(isOn => Switches.VibrateToggle = isOn) : null,
        Ui.Button("btn_Play", Icon.Play, "继续游戏", Tone.Go, "Resume").OnClick(Resume),
        Ui.Button(ReplayButton, Icon.Replay, "重新开始", Tone.Primary, "Replay").OnClick(ReStart),
        Ui.Button("btn_BackMain", Icon.Home, "返回主页", Tone.Quiet, "Home").OnClick(BackToMain))
        .Named(name).Hidden();

    protected virtual void OnReplay() => Replay?.Invoke();

    protected virtual void OnLeave() => (Leave ?? Bridge.BackToMain)();

    /// <summary>It was closed to go on with the game.</summary>
    protected virtual void OnResume() => Resumed?.Invoke();

    MiniGameBridge Bridge => bridge ?? throw new InvalidOperationException($"{GetType().Name} has no bridge.");

    protected override void OnEnable()
    {
        Node.Get<Toggle>(MusicSwitch).SetSilently(Switches.MusicToggle);
        Node.Get<Toggle>(SoundSwitch).SetSilently(Switches.SoundToggle);
        if (HasVibration) Node.Get<Toggle>(VibrateSwitch).SetSilently(Switches.VibrateToggle);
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
