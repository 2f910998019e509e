using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>The game's link to the host: its saved level, its videos by the name "zevu", the replay and the way home.</summary>
public sealed class CAP() : RewardFacade<CAP>(RotateCarsGame.HostId, "zevu", new SavedLevel(LevelKey))
{
    public const string LevelKey = "MiniGame_CarAwayPuzzle/Level";

    public override LevelGame Game => LevelMgr.Instance;

    public static int currentLevel
    {
        get => Instance.CurrentLevel;
        set => Instance.CurrentLevel = value;
    }

    /// <summary>The host's replay, and the failure panel's: the level in play, from its start.</summary>
    public override void Replay()
    {
        Log.Info("重新开始");
        UIMgr.Instance.RestartPlayGame();
    }

    /// <summary>Runs the action at once: no share takes place. Nothing calls it.</summary>
    public static void Share(Action? action) => action?.Invoke();

    protected override void OnLeave() => Log.Info("返回主界面");
}
