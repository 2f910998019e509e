namespace Tambor;

/// <summary>The settings overlay that lasts for the run and that mini-games share. Its actions are set for each visit.</summary>
public sealed class MiniGameSettingPanel : SettingsWindow
{
    /// <summary>In front of any game's own screens.</summary>
    const int Order = Canvas.DefaultOrder + 40;

    public static MiniGameSettingPanel Instance => PerRun<MiniGameSettingPanel>.Value.Placed();

    public Action? OpenAction { get; set; }

    public Action? ReStartAction { get; set; }

    public Action? BackToMainAction { get; set; }

    protected override ISwitches Switches => SavedSwitches.Instance;

    /// <summary>What a game's settings button does.</summary>
    public void OpenPanel(bool hasRePlayBtn = true)
    {
        Open();
        if (!hasRePlayBtn) HideRestartBtn();
    }

    /// <summary>Pushes the saved switches into the scene's shared audio.</summary>
    public void Trigger()
    {
        SwitchMusic(Switches.MusicToggle);
        SwitchSound(Switches.SoundToggle);
    }

    public void ClearAction() => (OpenAction, ReStartAction, BackToMainAction) = (null, null, null);

    public void HideRestartBtn() => Node.Search(ReplayButton)!.Active = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        OpenAction?.Invoke();
        Node.Search(ReplayButton)!.Active = true;
    }

    protected override void OnReplay() => ReStartAction?.Invoke();

    protected override void OnLeave() => BackToMainAction?.Invoke();

    MiniGameSettingPanel Placed()
    {
        // While the game is closing there is nowhere to put it, yet a scene's clean-up may still ask.
        if (!IsAlive && Scenes.Persistent.IsAlive)
            Scenes.Persistent.Add(new Node(nameof(MiniGameSettingPanel), new Canvas(Order), new ControlSounds(), Build()));
        return this;
    }
}
