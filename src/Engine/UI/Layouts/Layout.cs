namespace Tambor.Engine;

/// <summary>Sizes its node or places its children, from the innermost outwards, whenever what they hold has changed.</summary>
public abstract class Layout : Component
{
    /// <summary>Brings a node's layouts up to date now, rather than at the end of the frame.</summary>
    public static Node Refresh(Node node)
    {
        if (node.Find<Layout>() is null) return node;
        foreach (var child in node.ChildSpan)
        {
            if (child.Active) Refresh(child);
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Layout { Enabled: true } layout) layout.Arrange();
        }

        return node;
    }

    /// <summary>Called every frame, so it returns early when nothing has changed.</summary>
    protected abstract void Arrange();

    protected override void OnEnable() => RefreshIfOutermost();

    protected internal override void OnLateFrame() => RefreshIfOutermost();

    void RefreshIfOutermost()
    {
        if (Node.Parent?.Find<Layout>() is not { IsLive: true }) Refresh(Node);
    }
}
