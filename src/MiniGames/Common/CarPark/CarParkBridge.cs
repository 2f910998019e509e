namespace Tambor.MiniGames;

/// <summary>A car-park game's link to the host.</summary>
public abstract class CarParkBridge<TSelf>(string hostId, string name, SavedLevel saved) : LevelBridge<TSelf>(hostId, name, saved)
    where TSelf : CarParkBridge<TSelf>, new()
{
    /// <summary>The level game that builds the saved level and resets the screens for it.</summary>
    public abstract LevelGame Game { get; }

    public sealed override void Replay()
    {
        Log.Info("重新开始");
        Game.Replay();
    }

    public void NextLevel() => Game.Next();

    protected override void OnLeave() => Log.Info("返回主界面");
}
