namespace Tambor;

/// <summary>
/// The ways the games pick what a level number plays once their list runs out: each gives a place in a list of
/// <c>count</c> templates, rows or pictures, counted from 0. Level numbers count from 1 unless a rule says otherwise; a number
/// below the first plays as the first, so that a bad saved value never picks outside the list.
/// </summary>
public static class LevelCycle
{
    /// <summary>
    /// Levels in turn, then round again from the first: level 1 plays place 0, level <c>count</c> the last, level
    /// <c>count</c> + 1 place 0 again.
    /// </summary>
    public static int InTurn(int level, int count) => Wrap(Math.Max(level, 1) - 1, count);

    /// <summary>
    /// The number modulo the count, so that with a count above 1 level 1 plays place 1 and the first place comes after the
    /// last. Also for numbers that count from 0, such as a line of a wall or a step of a walk.
    /// </summary>
    public static int ByNumber(int number, int count) => Wrap(number, count);

    /// <summary>
    /// Levels in turn, then round again without the first: levels 1 to <c>count</c> play places 0 to <c>count</c> − 1; after
    /// them places 1 to <c>count</c> − 1 repeat, so that place 0, often a lesson, is played once. A cycle of n entries after a
    /// first level of its own is this rule over n + 1 places.
    /// </summary>
    public static int FirstOnce(int level, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        if (count == 1) return 0;
        if (level <= count) return Math.Max(level, 1) - 1;
        return (level - count - 1) % (count - 1) + 1;
    }

    /// <summary>
    /// For a game whose level 1 is a lesson of its own and level 2 an opening entry of another list: level 3 plays place 0,
    /// and the places repeat from there.
    /// </summary>
    public static int FromThird(int level, int count) => Wrap(Math.Max(level, 3) - 3, count);

    /// <summary>Every fifth level, such as the one that a boss entry follows.</summary>
    public static bool EveryFifth(int level) => level > 0 && level % 5 == 0;

    /// <summary>Levels in turn, and past the list its last one for good.</summary>
    public static int LastRepeats(int level, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return Math.Clamp(level, 1, count) - 1;
    }

    /// <summary>
    /// A new place every <paramref name="stretch"/> levels, then round again: with a stretch of 10, levels 0 to 9 show
    /// place 0 and levels 10 to 19 place 1. For the scenery that follows the level rather than the level itself.
    /// </summary>
    public static int InStretches(int level, int stretch, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stretch);
        return Wrap(Math.Max(level, 0) / stretch, count);
    }

    /// <summary>A place in the list for any whole number, a negative one included.</summary>
    static int Wrap(int number, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return (number % count + count) % count;
    }
}
