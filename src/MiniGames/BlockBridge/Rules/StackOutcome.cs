namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>How a level played on paper ended, when, and by which slides.</summary>
sealed record StackOutcome(bool Won, float Seconds, IReadOnlyList<StackMove> Moves);
