namespace Tambor.Engine;

/// <summary>Which colliders a query sees. The default sees all, triggers too; a layer or a mask converts to a filter.</summary>
public readonly record struct ColliderFilter(LayerMask? Layers = null, string? Tag = null, bool SolidOnly = false)
{
    public static implicit operator ColliderFilter(LayerMask layers) => new(layers);

    public static implicit operator ColliderFilter(Layer layer) => new((LayerMask)layer);

    internal bool Accepts(Collider collider) => Accepts(collider.Node) && !(SolidOnly && collider.IsTrigger);

    internal bool Accepts(Collider2D collider) => Accepts(collider.Node) && !(SolidOnly && collider.IsTrigger);

    internal bool Accepts(Node node) => (Layers is not { } layers || layers.Has(node.Layer)) && (Tag is null || Tag == node.Tag);
}
