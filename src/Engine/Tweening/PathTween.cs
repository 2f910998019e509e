namespace Tambor.Engine;

/// <summary>Moves a node from where it stands through a list of world points, at an even speed.</summary>
public sealed class PathTween : Tween
{
    readonly Node node;

    /// <summary>A slot for where the node stands as it sets off, then the given points; a straight walk is planned over it.</summary>
    readonly Vector3[] stops;
    bool isSmooth;
    bool isBackwards;
    float? lookAhead;
    Action<int>? waypointReached;
    Route? route;
    int reached;

    internal PathTween(Node node, IEnumerable<Vector3> points, float duration) : base(node, duration)
    {
        this.node = node;
        stops = WithSlot(points);
    }

    static Vector3[] WithSlot(IEnumerable<Vector3> points)
    {
        if (points is not ICollection<Vector3> known) return [default, .. points];
        var all = new Vector3[known.Count + 1];
        known.CopyTo(all, 1);
        return all;
    }

    ReadOnlySpan<Vector3> Points => stops.AsSpan(1);

    /// <summary>Points a path may have before its planning takes them from the heap rather than the stack.</summary>
    const int StackPoints = 64;

    internal override float Distance
    {
        get
        {
            if (isBackwards) return Route.LengthThrough(Points, isSmooth);

            // Not written into the slots: once the walk is planned, a straight one's route stands on them.
            var all = stops.Length <= StackPoints ? stackalloc Vector3[stops.Length] : new Vector3[stops.Length];
            return Route.LengthThrough(WithStart(all), isSmooth);
        }
    }

    /// <summary>Curves through the points instead of going straight from one to the next.</summary>
    public PathTween Smooth()
    {
        isSmooth = true;
        return this;
    }

    /// <summary>
    /// Plays the given points from the last to the first, as a car backs up the way it came: it starts at the last point and
    /// keeps facing as it would going forward. Its completion is the rewind's end. Ask for it before a speed.
    /// </summary>
    public PathTween Backwards()
    {
        isBackwards = true;
        return this;
    }

    /// <summary>Turns the node to the place this share of the path further on.</summary>
    public PathTween LookAhead(float share = 0.01f)
    {
        lookAhead = share;
        return this;
    }

    /// <summary>Calls back with the index of each given point as it is passed, skipping none.</summary>
    public PathTween OnWaypoint(Action<int> callback)
    {
        waypointReached += callback;
        return this;
    }

    private protected override void Begin() => route = Plan();

    private protected override void Apply(float progress)
    {
        var distance = (isBackwards ? 1 - progress : progress) * route!.Length;
        node.Position = route.PointAt(distance);
        if (lookAhead is { } share && route.Length > 0) node.Rotation = Quaternion.Look(Heading(distance, share * route.Length));
        while (!isBackwards && reached < stops.Length - 1 && distance >= route.DistanceOf(reached + 1) && IsRunning)
        {
            var index = reached++;
            waypointReached?.Invoke(index);
        }
    }

    private protected override void Restart()
    {
        reached = 0;
        node.Position = route!.PointAt(isBackwards ? route.Length : 0);
    }

    // A walk is planned once, as it sets off: a straight one is laid over the tween's own slots, with no copy of them.
    Route Plan()
    {
        if (isBackwards) return isSmooth ? Route.Smooth(Points) : Route.Straight(Points);
        stops[0] = node.Position;
        return isSmooth ? Route.Smooth(stops) : Route.Over(stops);
    }

    /// <summary>Fills <paramref name="all"/> with where the node stands, then the points.</summary>
    Span<Vector3> WithStart(Span<Vector3> all)
    {
        all[0] = node.Position;
        Points.CopyTo(all[1..]);
        return all;
    }

    Vector3 Heading(float distance, float reach)
    {
        var ahead = (route!.PointAt(distance + reach) - route.PointAt(distance)).Unit;
        return ahead == Vector3.Zero ? route.DirectionAt(distance) : ahead;
    }
}
