namespace Tambor.SZPK;

/// <summary>What lies on the track, by the names of the pieces that the scene builds for them.</summary>
public enum PieceKind
{
    /// <summary>A number to absorb.</summary>
    Num,

    /// <summary>A saw.</summary>
    Gear,

    /// <summary>A wall that splits or narrows the track, from its entry to its exit.</summary>
    Geli,

    /// <summary>A jump pad.</summary>
    JumpPos,

    /// <summary>The end gate, across the track.</summary>
    EndCheck,
}
