namespace Tambor.DOZI;

/// <summary>
/// A thing on the board that the cars' tests see: its box where it stands, and its number among the board's pieces of its
/// kind, which is also the order in which the scene builds them.
/// </summary>
public sealed class RoadPiece(PieceKind kind, int index, string name, BoxShape box)
{
    public PieceKind Kind { get; } = kind;

    public int Index { get; } = index;

    /// <summary>The name of its node in the scene, which the log gives.</summary>
    public string Name { get; } = name;

    public BoxShape Box { get; } = box;

    public Vector3 Position => Box.Centre;

    public override string ToString() => Name;
}
