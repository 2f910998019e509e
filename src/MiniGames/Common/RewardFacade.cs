namespace Tambor.MiniGames;

/// <summary>A game's link to the host, of which the run has one. A game declares its own in a line, with its key.</summary>
public abstract class RewardFacade<TSelf>(string hostId) : MiniGameBridge(hostId) where TSelf : RewardFacade<TSelf>, new()
{
    public static TSelf Instance => PerRun<TSelf>.Value;
}
