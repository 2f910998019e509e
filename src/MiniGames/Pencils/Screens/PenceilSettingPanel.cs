namespace Tambor.PencilCaseMerge;

/// <summary>The game's settings window: the facade's switches, the next-level reload as its replay, and the screen's way home.</summary>
sealed class PenceilSettingPanel(GameUI screen) : SettingsWindow(Pencil.Instance)
{
    /// <summary>The game screen whose reload and way home it takes.</summary>
    public GameUI ui => screen;

    public Node Build() => Build(nameof(PenceilSettingPanel));

    protected override void OnReplay() => ui.OnClickNextLevel();

    protected override void OnLeave() => ui.OnClickBackHome();
}
