namespace Tambor.MiniGames;

/// <summary>
/// The boxes of a board that a game's rules keep in plain data, each with the thing it stands for and the layer it is on:
/// its rays, sweeps and overlaps give the answers that the live colliders of the same poses would give, so that the same
/// rules decide on the scene's board, in a search and in a replay. A thing moved is met where it now stands, and a thing
/// taken off is seen by none of them; a copy is moved and taken off on its own.
/// </summary>
public sealed class BoxBoard<T> where T : class
{
    List<(T Item, BoxShape Box, Layer Layer)> boxes;
    readonly HashSet<T> gone;

    /// <summary>The boxes are shared with a copy until either moves or adds one, so that a search copies cheaply.</summary>
    bool shared;

    public BoxBoard() => (boxes, gone) = ([], []);

    public BoxBoard(BoxBoard<T> other)
    {
        (boxes, gone) = (other.boxes, [.. other.gone]);
        (shared, other.shared) = (true, true);
    }

    /// <summary>Adds a thing; things are asked in the order in which they were added, which settles the first of equals.</summary>
    public void Add(T item, BoxShape box, Layer layer) => Own().Add((item, box, layer));

    public bool IsOn(T item) => !gone.Contains(item);

    public void Remove(T item) => gone.Add(item);

    /// <summary>Takes every thing off for good, so that the board can be laid out afresh without being made anew.</summary>
    public void Clear()
    {
        if (shared) (boxes, shared) = ([], false);
        else boxes.Clear();
        gone.Clear();
    }

    /// <summary>Stands a thing's box where it now is; it keeps its place in the board's order.</summary>
    public void Move(T item, BoxShape box)
    {
        var index = IndexOf(item);
        var list = Own();
        list[index] = list[index] with { Box = box };
    }

    /// <summary>The nearest thing that the ray meets; one whose box it starts in is skipped, as a collider is.</summary>
    public BoxHit<T>? Raycast(Ray ray, float maxDistance, LayerMask mask)
    {
        BoxHit<T>? nearest = null;
        foreach (var (item, box, layer) in boxes)
        {
            if (!Sees(item, layer, mask) || box.Raycast(ray, maxDistance) is not { } impact) continue;
            if (impact.Distance < (nearest?.Distance ?? float.PositiveInfinity)) nearest = new(item, box, impact.Distance, impact.Point);
        }

        return nearest;
    }

    /// <summary>Every thing that the ray meets, nearest first.</summary>
    public List<BoxHit<T>> RaycastAll(Ray ray, float maxDistance, LayerMask mask, List<BoxHit<T>> hits)
    {
        hits.Clear();
        foreach (var (item, box, layer) in boxes)
        {
            if (Sees(item, layer, mask) && box.Raycast(ray, maxDistance) is { } impact) Insert(hits, new(item, box, impact.Distance, impact.Point));
        }

        return hits;
    }

    /// <summary>
    /// The nearest thing that a box centred on the ray's origin meets as it moves along the ray, unturned or turned by
    /// <paramref name="rotation"/>; of two met at the same distance the first added stands, as with colliders, and
    /// <paramref name="except"/> does not see itself.
    /// </summary>
    public BoxHit<T>? BoxCast(Ray ray, Vector3 halfExtents, float maxDistance, LayerMask mask, T? except = null, Quaternion? rotation = null)
    {
        BoxHit<T>? nearest = null;
        foreach (var (item, box, layer) in boxes)
        {
            if (item == except || !Sees(item, layer, mask)) continue;
            var reach = MathF.Min(nearest?.Distance ?? float.PositiveInfinity, maxDistance);
            if (box.BoxCast(ray, halfExtents, reach, rotation) is { } impact && impact.Distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = new(item, box, impact.Distance, impact.Point);
            }
        }

        return nearest;
    }

    /// <summary>The nearest thing that the segment from <paramref name="from"/> to <paramref name="to"/> meets; the first added of equals.</summary>
    public BoxHit<T>? Linecast(Vector3 from, Vector3 to, LayerMask mask, T? except = null)
    {
        BoxHit<T>? nearest = null;
        foreach (var (item, box, layer) in boxes)
        {
            if (item == except || !Sees(item, layer, mask) || box.Linecast(from, to) is not { } impact) continue;
            if (impact.Distance < (nearest?.Distance ?? float.PositiveInfinity)) nearest = new(item, box, impact.Distance, impact.Point);
        }

        return nearest;
    }

    /// <summary>
    /// Every thing that a capsule moved along <paramref name="direction"/> meets, nearest first, and those that it overlaps
    /// where it starts, at distance 0; <paramref name="except"/> does not see itself.
    /// </summary>
    public List<BoxHit<T>> CapsuleCastAll(Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance, LayerMask mask,
        List<BoxHit<T>> hits, T? except = null)
    {
        hits.Clear();
        foreach (var (item, box, layer) in boxes)
        {
            if (item == except || !Sees(item, layer, mask)) continue;
            if (box.CapsuleCast(from, to, radius, direction, maxDistance) is { } impact) Insert(hits, new(item, box, impact.Distance, impact.Point));
        }

        return hits;
    }

    /// <summary>The first thing, in the board's order, whose box a sphere overlaps.</summary>
    public BoxHit<T>? OverlapSphere(Vector3 centre, float radius, LayerMask mask)
    {
        foreach (var (item, box, layer) in boxes)
        {
            if (Sees(item, layer, mask) && box.OverlapsSphere(centre, radius)) return new(item, box, 0, box.ClosestPoint(centre));
        }

        return null;
    }

    int IndexOf(T item)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Item == item) return i;
        }

        throw new ArgumentException("Not a thing of this board.", nameof(item));
    }

    /// <summary>The boxes, made this board's own before they change.</summary>
    List<(T Item, BoxShape Box, Layer Layer)> Own()
    {
        if (shared) (boxes, shared) = ([.. boxes], false);
        return boxes;
    }

    bool Sees(T item, Layer layer, LayerMask mask) => mask.Has(layer) && !gone.Contains(item);

    static void Insert(List<BoxHit<T>> hits, BoxHit<T> hit)
    {
        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
        hits.Insert(place, hit);
    }
}
