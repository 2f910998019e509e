namespace Tambor.YLPXC;

/// <summary>Where a cart stands on the grid: its lower-left cell, and whether it lies along x (else along z).</summary>
public readonly record struct CartSpot(int X, int Z, bool AlongX)
{
    public const int Length = 2;

    public bool Covers(int x, int z) => AlongX ? z == Z && x >= X && x < X + Length : x == X && z >= Z && z < Z + Length;

    /// <summary>The same cart moved by some cells along its axis.</summary>
    public CartSpot Moved(int cells) => AlongX ? this with { X = X + cells } : this with { Z = Z + cells };
}
