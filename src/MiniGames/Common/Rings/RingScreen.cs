namespace Tambor.MiniGames;

/// <summary>
/// The game screen of a board of rings: the layer that a level's board is built under and the one for what flies about,
/// whether input waits, read from the level's phase, and the level's members that both ring games name. The level is kept
/// the moment it is won, so a player who leaves in the wait before the win panel still has it.
/// </summary>
public abstract class RingScreen<TSelf>(Node gameLayer, Node recycle) : LevelGame<TSelf> where TSelf : RingScreen<TSelf>
{
    public Node _gameLayer => gameLayer;

    public Node recycleLayer => recycle;

    /// <summary>Input stops once the level is decided.</summary>
    public bool isGameOver => !IsPlaying;

    /// <summary>The level is won: read from its phase.</summary>
    public bool isFinishGame => Phase == LevelPhase.Won;

    /// <summary>The template or the record that the level plays.</summary>
    public int curLevel { get; protected set; }

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    /// <summary>Builds the board of <paramref name="levelId"/> afresh under the game layer, the old one gone at once.</summary>
    public abstract void switchLevel(int levelId);

    /// <summary>Decides the level as won, without the panel. Nothing calls it.</summary>
    public void showGameSuccess() => Win();

    /// <summary>Deals the board in play afresh; nothing starts it.</summary>
    public void resetGame() => switchLevel(curLevel);

    /// <summary>Deals the board in play afresh; nothing starts it.</summary>
    public void toNextLevel() => switchLevel(curLevel);

    /// <summary>Deals the board before <paramref name="n"/>; nothing starts it.</summary>
    public void loadLevel(int n) => switchLevel(n - 1);

    /// <summary>Does nothing; nothing starts it.</summary>
    public void initEvent()
    {
    }

    protected override void OnStart() => StartLevel();

    protected override void ClearLevel()
    {
        gameLayer.DestroyChildren();
        recycle.DestroyChildren();
    }
}
