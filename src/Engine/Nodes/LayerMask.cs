/*
 * Keeps one bit per layer index, which ColliderFilter tests against a node's layer.
 */
namespace Tambor.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Indexes 0 to 31 stay distinct: index 3 gives Bits 8.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Has(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
