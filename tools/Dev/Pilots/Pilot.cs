namespace Tambor.Dev;

/// <summary>
/// Knows how one game is played. The bot, the tour, the monkey and the benchmark all work from this, and find every
/// subclass by themselves. A pilot may read the scene, but acts only through the player's pointer. It solves a level under
/// the game's own rules, with no scene, or, where the scene's own bodies and clock are the rules, in the game itself through
/// <see cref="ScenePlay"/>; its <see cref="Win"/> plays such a solution move by move.
/// </summary>
public abstract class Pilot
{
    /// <summary>"Main", or the game's hub key.</summary>
    public abstract string Id { get; }

    /// <summary>How many levels a new player plays before having seen them all.</summary>
    public abstract int Levels { get; }

    /// <summary>How many levels or level templates the game ships; the proof over the catalogue solves every one.</summary>
    public virtual int ShippedLevels => Levels;

    /// <summary>A shipped level is dealt at random from a seed, so that the proof tries each on several.</summary>
    public virtual bool IsDealt => false;

    /// <summary>The level with the most on screen, counted from 1.</summary>
    public virtual int BusiestLevel => Levels;

    /// <summary>The levels that the tour shows; the first also gets its win and the other screens.</summary>
    public virtual IEnumerable<int> TourLevels => [1, BusiestLevel];

    /// <summary>The game's clock, rise or run goes on whether the player acts or not, so that a person's pace can lose it.</summary>
    public virtual bool RunsOnItsOwn => false;

    /// <summary>The game's song waits for the player's first press, rather than starting on entry.</summary>
    public virtual bool SongAwaitsPress => false;

    /// <summary>The tour takes its mid-play picture after this many taps or drags.</summary>
    public virtual int GesturesToMidPlay => 4;

    /// <summary>
    /// What the game's own check, the one its scene runs when it loads a level, finds wrong with a shipped level or template
    /// as it is dealt from <paramref name="seed"/>; the proof asks it before it plays, and plays nothing that it refuses.
    /// </summary>
    public virtual IEnumerable<string> Problems(int level, int seed) => [];

    /// <summary>
    /// Solves a shipped level or template, counted from 1, as the game deals it from <paramref name="seed"/>, through the
    /// game's own rules: without a scene, or in the game itself where its scene decides. Null when those rules give it no win.
    /// </summary>
    public abstract Solution? Solve(int level, int seed);

    /// <summary>Writes into a save that the player has reached this level, counted from 1.</summary>
    public abstract void Reach(KeyValueStore save, int level);

    /// <summary>From the home screen to the game's first frame of play.</summary>
    public abstract void Enter(Player player);

    /// <summary>
    /// Plays the level on screen until its win shows, with no advert. Throws if it loses, and throws a
    /// <see cref="DealtLossException"/> if the level as dealt has no such win.
    /// </summary>
    public abstract void Win(Player player);

    /// <summary>From a win to the start of the next level.</summary>
    public abstract void Next(Player player);

    /// <summary>Shows, with <see cref="Player.Shot"/>, the game's other screens: settings, offers, the loss. A level has just begun.</summary>
    public virtual void TourScreens(Player player)
    {
    }
}
