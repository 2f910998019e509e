namespace Tambor.MiniGames;

/// <summary>A car-park game's link to the host.</summary>
public abstract class CarParkBridge<TSelf>(string hostId, string name, SavedLevel saved) : LevelBridge<TSelf>(hostId, name, saved)
    where TSelf : CarParkBridge<TSelf>, new()
{
    public sealed override void Replay()
    {
        Log.Info("重新开始");
        StartLevel();
    }

    public void NextLevel()
    {
        CurrentLevel++;
        StartLevel();
    }

    /// <summary>Builds the saved level and resets the screens for it.</summary>
    protected abstract void StartLevel();

    protected override void OnLeave() => Log.Info("返回主界面");
}
