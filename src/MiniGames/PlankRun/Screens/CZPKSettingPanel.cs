namespace Tambor.CZPK;

/// <summary>
/// The game's settings window. Opening it holds the car where it is; closing it lets the car drive on, but only a car whose
/// run has begun and is not yet decided.
/// </summary>
sealed class CZPKSettingPanel() : SettingsWindow(CZPK.Instance)
{
    static CZPKGameManager Game => CZPKGameManager.Instance;

    public Node Build() => Build(nameof(CZPKSettingPanel));

    /// <summary>Stops the car's driving and steering, and shows the window.</summary>
    public void OpenPanel()
    {
        Game.Carmove?.CanMove = false;
        Open();
    }

    protected override void OnReplay() => Game.ReStartLevel();

    protected override void OnLeave() => Game.Home();

    protected override void OnResume()
    {
        if (Game is { IsStart: true, IsOver: false, Carmove: { } car }) car.CanMove = true;
    }
}
