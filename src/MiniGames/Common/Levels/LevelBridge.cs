namespace Tambor.MiniGames;

/// <summary>The link to the host of a game that keeps a level number and uses the shared settings overlay.</summary>
/// <param name="name">What the game is called in its banner and in its requests for a video.</param>
public abstract class LevelBridge<TSelf>(string hostId, string name, SavedLevel saved) : RewardFacade<TSelf>(hostId)
    where TSelf : LevelBridge<TSelf>, new()
{
    public int CurrentLevel
    {
        get => saved.Value;
        set => saved.Value = value;
    }

    public string Banner => $"全新玩法-{name}-第{CurrentLevel}关";

    /// <summary>Starts the saved level afresh.</summary>
    public abstract void Replay();

    /// <summary>A video that is refused or fails changes nothing.</summary>
    public void PlayAD(Action reward) => new HostWiring(name).PlayVideo(reward);
}
