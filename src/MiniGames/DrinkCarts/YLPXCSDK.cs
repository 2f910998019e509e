using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The game's link to the host: its saved level, videos, vibration and the way back.</summary>
public sealed class YLPXCSDK() : LevelBridge<YLPXCSDK>(DrinkCartsGame.HostId, DrinkCartsGame.HostId, new SavedLevel(LevelKey))
{
    public const string LevelKey = "LevelIndex";

    /// <summary>A video that fails or is refused runs nothing.</summary>
    public void InvokeVideoAction(Action reward) => PlayAD(reward);

    public void InvokeVibrate(int level)
    {
        if (VibrateToggle) Log.Info($"震动{level}");
    }

    public override void Replay() => LevelManager.Instance.RestartLevel();

    public void CloseGame() => BackToMain();

    protected override void OnLeave() => Log.Info("返回主界面");
}
