namespace Tambor.MiniGame_EasyRope;

/// <summary>The game's settings window: the facade's switches, the game's replay, and the way home that every button takes.</summary>
sealed class EasyRopeSettingPanel() : SettingsWindow(EasyRope.Instance)
{
    public Node Build() => Build(nameof(EasyRopeSettingPanel));

    protected override void OnReplay() => UIController.Instance.Replay();

    protected override void OnLeave() => UIController.Instance.GoHome();
}
