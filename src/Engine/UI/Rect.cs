namespace Tambor.Engine;

/// <summary>A node's rectangle, tied by two anchors to its parent's. It starts empty, centred on the parent.</summary>
public sealed class Rect
{
    readonly Node node;
    Vector2 pivot = Anchor.Centre;
    Vector2 sizeBeyondAnchors;

    internal Rect(Node node)
    {
        this.node = node;
        node.Invalidate();
    }

    public Vector2 AnchorMin { get; private set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; private set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that the node's position, rotation and scale refer to.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            node.Invalidate();
        }
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Position
    {
        get => node.Offset.XY;
        set => node.Offset = value.WithZ(node.Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeBeyondAnchors;
        set
        {
            sizeBeyondAnchors = value - AnchorSpan;
            node.Invalidate();
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Local
    {
        get
        {
            var size = Size;
            return new Area(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>The part of the screen that it covers, for a node on a canvas.</summary>
    public Area OnScreen => Local.Transformed(node.World);

    internal Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * pivot);

    Area ParentArea => node.Parent?.RectIfAny?.Local ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentArea.Size;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        node.Invalidate();
    }

    /// <summary>Fills the parent, less these margins, now and whenever the parent changes.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        sizeBeyondAnchors = -new Vector2(left + right, top + bottom);
        Position = new Vector2(left, bottom) + sizeBeyondAnchors * pivot;
    }

    public bool Contains(Vector2 screenPoint, float margin = 0) =>
        node.World.GetDeterminant() != 0 && Local.Grown(margin).Contains(node.ToLocal(screenPoint.WithZ(0)).XY);
}
