using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// The game's settings window. Opening it holds the car where it is; closing it lets the car drive on, but only a car whose
/// run has begun and is not yet decided.
/// </summary>
sealed class CZPKSettingPanel
{
    readonly FacadeSettingPanel window;

    public CZPKSettingPanel() => window = new FacadeSettingPanel(CZPK.Instance)
    {
        Replay = () => Game.ReStartLevel(),
        Leave = () => Game.Home(),
        Resumed = Resume,
    };

    static CZPKGameManager Game => CZPKGameManager.Instance;

    public Node Build() => window.Build().Named("CZPKSettingPanel");

    /// <summary>Stops the car's driving and steering, and shows the window.</summary>
    public void OpenPanel()
    {
        Game.Carmove?.CanMove = false;
        window.Open();
    }

    void Resume()
    {
        if (Game is { IsStart: true, IsOver: false, Carmove: { } car }) car.CanMove = true;
    }
}
