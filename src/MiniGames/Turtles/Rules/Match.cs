namespace Tambor.TurtlesTouch;

/// <summary>One look at the board: what it found, the slots whose turtles it sent to the box in that order, and the bags it earned.</summary>
public sealed record Match(MatchKind Kind, IReadOnlyList<int> Collected, int Bags);
