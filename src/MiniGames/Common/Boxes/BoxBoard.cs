namespace Tambor.MiniGames;

/// <summary>
/// The boxes of a board that a game's rules keep in plain data, each with the thing it stands for and the layer it is on:
/// its rays, sweeps and overlaps give the answers that the live colliders of the same poses would give, so that the same
/// rules decide on the scene's board, in a search and in a replay. A thing taken off is seen by none of them; a copy is
/// taken off on its own.
/// </summary>
public sealed class BoxBoard<T> where T : class
{
    readonly List<(T Item, BoxShape Box, Layer Layer)> boxes;
    readonly HashSet<T> gone;

    public BoxBoard() => (boxes, gone) = ([], []);

    public BoxBoard(BoxBoard<T> other) => (boxes, gone) = (other.boxes, [.. other.gone]);

    /// <summary>Adds a thing; things are asked in the order in which they were added, which settles the first of equals.</summary>
    /// <remarks>A copy shares what was added before it was made, so a board is laid out before it is copied.</remarks>
    public void Add(T item, BoxShape box, Layer layer) => boxes.Add((item, box, layer));

    public bool IsOn(T item) => !gone.Contains(item);

    public void Remove(T item) => gone.Add(item);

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

    bool Sees(T item, Layer layer, LayerMask mask) => mask.Has(layer) && !gone.Contains(item);

    static void Insert(List<BoxHit<T>> hits, BoxHit<T> hit)
    {
        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
        hits.Insert(place, hit);
    }
}

/// <summary>Where a ray or a cast meets a thing of a <see cref="BoxBoard{T}"/>: the thing, its box, how far, and the point met.</summary>
public readonly record struct BoxHit<T>(T Item, BoxShape Box, float Distance, Vector3 Point);
