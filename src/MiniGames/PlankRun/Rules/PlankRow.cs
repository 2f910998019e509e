namespace Tambor.CZPK;

/// <summary>A line of loose planks along a lane, one a pickup, starting at <see cref="Z"/>.</summary>
public sealed record PlankRow(float Z, Lane Lane, int Count)
{
    /// <summary>From one plank to the next along the lane.</summary>
    public const float Spacing = 1.2f;

    public float End => Z + Spacing * (Count - 1);
}
