namespace Tambor.MiniGames;

/// <summary>Sets up a game's saved level from a list of templates that it goes round and round.</summary>
/// <param name="levelArray">Level n uses the template at n modulo their count, so the first level is at index 1.</param>
public abstract class SaveManager<TSelf>(IReadOnlyList<Func<Node>> levelArray) : LevelStage<TSelf>
    where TSelf : SaveManager<TSelf>
{
    /// <summary>The number of the level in play.</summary>
    public int levelNum { get; private set; }

    /// <summary>Replaces the level in play, if there is one, with a new copy of the saved level.</summary>
    public void ResetLevel() => StartLevel();

    protected virtual Func<Node> TemplateOf(int level) => levelArray[LevelCycle.ByNumber(level, levelArray.Count)];

    protected abstract void OnLevelSetUp();

    protected sealed override void BuildLevel(int level)
    {
        levelNum = level;
        Replace(TemplateOf(level));
        OnLevelSetUp();
    }

    protected override void OnStart() => ResetLevel();
}
