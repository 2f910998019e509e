namespace Tambor.DOZI;

/// <summary>A way out of a crossing on the board: north is +z and east is +x.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
