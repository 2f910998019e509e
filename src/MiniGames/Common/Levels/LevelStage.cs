namespace Tambor.MiniGames;

/// <summary>Holds the level in play under its node, and the round that is played on it.</summary>
public abstract class LevelStage<TSelf> : SceneSingleton<TSelf> where TSelf : LevelStage<TSelf>
{
    protected LevelStage() => Round = new Round(this);

    public Round Round { get; }

    public Node? CurrentLevel { get; private set; }

    /// <summary>Nothing of the old level, or begun by it, is left by the time that the new one is built.</summary>
    protected void Replace(Func<Node> template)
    {
        Round.Begin();
        CurrentLevel?.Destroy();
        CurrentLevel = Node.Add(template());
    }
}
