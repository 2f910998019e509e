namespace Tambor.MiniGame_EasyRope;

/// <summary>The outcome of one of the periodic checks of the ropes.</summary>
public enum Verdict
{
    None,
    Won,
    OutOfSteps,
}
