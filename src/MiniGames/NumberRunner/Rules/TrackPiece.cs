namespace Tambor.SZPK;

/// <summary>One piece of the track, along it at <paramref name="Z"/> from the runner's start.</summary>
/// <param name="X">Across the track; a wall's line.</param>
/// <param name="Value">A number's value, or the end gate's count.</param>
/// <param name="Length">A wall's, from its entry to its exit.</param>
public sealed record TrackPiece(PieceKind Kind, float Z, float X = 0, int Value = 0, float Length = 0)
{
    /// <summary>Where a wall ends.</summary>
    public float End => Z + Length;
}
