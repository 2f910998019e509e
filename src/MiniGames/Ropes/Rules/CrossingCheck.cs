namespace Tambor.MiniGame_EasyRope;

/// <summary>The outcome of one of the periodic checks of the ropes.</summary>
public enum Verdict
{
    None,
    Won,
    OutOfSteps,
}

/// <summary>
/// Every <see cref="Interval"/> seconds of play the game asks whether any rope still lies over another. No rope over another
/// wins, and that is asked first: a puzzle solved by its last allowed step is won, never offered a revive as well.
/// </summary>
public static class CrossingCheck
{
    public const float Interval = 0.75f;

    public static Verdict Decide(bool anyOver, bool outOfSteps) =>
        !anyOver ? Verdict.Won : outOfSteps ? Verdict.OutOfSteps : Verdict.None;
}
