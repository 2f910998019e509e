namespace Tambor.Engine;

/// <summary>What moves a <see cref="Body2D"/>.</summary>
public enum BodyKind
{
    /// <summary>Gravity and collisions do.</summary>
    Dynamic,

    /// <summary>Its node or its own velocity does. It pushes and carries dynamic bodies, and nothing stops it.</summary>
    Kinematic,

    /// <summary>Nothing does, though its node can be put elsewhere.</summary>
    Static,
}
