namespace Tambor.MiniGames;

/// <summary>A level game whose level is one node, built from a template under its own.</summary>
public abstract class LevelStage<TSelf> : LevelGame<TSelf> where TSelf : LevelStage<TSelf>
{
    public Node? CurrentLevel { get; private set; }

    /// <summary>Nothing of the old level, or begun by it, is left by the time that the new one is built.</summary>
    protected void Replace(Func<Node> template)
    {
        CurrentLevel?.Destroy();
        CurrentLevel = Node.Add(template());
    }
}
