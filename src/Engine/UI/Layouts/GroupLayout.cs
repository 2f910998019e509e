using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>
/// Places the active children and sizes its node around them. It leaves alone a child that is pinned to an edge, stretched
/// or <see cref="Floating"/>, and acts only when one comes, goes or changes size, so the children can be animated.
/// </summary>
public abstract class GroupLayout : Layout
{
    readonly List<(Node Node, Vector2 Size)> items = [];
    bool isArranged;

    public float Gap
    {
        get;
        set => (field, isArranged) = (value, false);
    }

    public Insets Padding { get; init; }

    public Vector2 MinSize { get; init; }

    protected ReadOnlySpan<(Node Node, Vector2 Size)> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The size of all the items together.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Places each item inside an area of the measured size.</summary>
    protected abstract void PlaceItems(Area area);

    protected static void Place(Node item, Vector2 centre) =>
        item.Rect.Position = centre + (item.Rect.Pivot - Anchor.Centre) * item.Rect.Size;

    protected sealed override void Arrange()
    {
        if (!GatherItems() && isArranged) return;
        isArranged = true;
        var size = items.Count == 0 ? Vector2.Zero : Measure();
        Node.Rect.Size = Vector2.Max(MinSize, size + Padding.Size);
        PlaceItems(Area.Around(new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top) / 2, size));
    }

    static bool IsItem(Node child) =>
        child is { Active: true, RectIfAny: { } rect }
        && rect.AnchorMin == Anchor.Centre && rect.AnchorMax == Anchor.Centre && child.Find<Floating>() is null;

    /// <summary>True if they differ from last time.</summary>
    bool GatherItems()
    {
        var (count, changed) = (0, false);
        foreach (var child in Node.ChildSpan)
        {
            if (!IsItem(child)) continue;
            var item = (child, child.Rect.Size);
            if (count == items.Count) items.Add(default);
            changed |= items[count] != item;
            items[count++] = item;
        }

        changed |= count < items.Count;
        items.RemoveRange(count, items.Count - count);
        return changed;
    }
}
