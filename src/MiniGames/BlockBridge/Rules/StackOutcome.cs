namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>How a level played on paper ended, when, and by which slides, each at its second.</summary>
sealed record StackOutcome(bool Won, float Seconds, IReadOnlyList<StackStep> Moves);

/// <summary>A slide made at a second of the level's clock.</summary>
readonly record struct StackStep(float Seconds, StackMove Move)
{
    public override string ToString() => $"{Seconds:0.00}s {Move}";
}
