namespace Tambor.SZPK;

/// <summary>A way along the track: where the runner stands as it passes each row of pieces, and its number at the end gate.</summary>
public sealed record LanePlan(IReadOnlyList<LaneStep> Steps, int Final, bool Wins);

/// <summary>The runner is to be at <paramref name="X"/> when it reaches the row of pieces at <paramref name="Z"/>.</summary>
public readonly record struct LaneStep(float Z, float X)
{
    public override string ToString() => $"{X:0.0}@{Z:0.#}";
}
