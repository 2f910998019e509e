namespace Tambor.FallingBlocks;

/// <summary>A piece's colour as the settings write it: four shares from 0 to 1.</summary>
public sealed record PieceColor(float R, float G, float B, float A)
{
    public Color ToColor() => new(R, G, B, A);
}
