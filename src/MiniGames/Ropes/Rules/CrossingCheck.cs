namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// Every <see cref="Interval"/> seconds of play the game asks whether any rope still lies over another. No rope over another
/// wins, and that is asked first: a puzzle solved by its last allowed step is won, never offered a revive as well.
/// </summary>
public static class CrossingCheck
{
    public const float Interval = 0.75f;

    /// <summary>
    /// The budget counts as used up only once the last plug has landed and the ropes have had a check's time to part: a
    /// last step that undoes the tangle is counted as the plug arrives over its socket, while its rope still lies over another.
    /// </summary>
    public static bool IsOutOfSteps(bool isOut, bool plugBusy, float sinceLanding) => isOut && !plugBusy && sinceLanding >= Interval;

    public static Verdict Decide(bool anyOver, bool outOfSteps) =>
        !anyOver ? Verdict.Won : outOfSteps ? Verdict.OutOfSteps : Verdict.None;
}
