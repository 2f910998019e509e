namespace Tambor.Engine;

/// <summary>Moves a node from where it stands through a list of world points, at an even speed.</summary>
public sealed class PathTween : Tween
{
    readonly Node node;
    readonly Vector3[] points;
    bool isSmooth;
    bool isBackwards;
    float? lookAhead;
    Action<int>? waypointReached;
    Route? route;
    int reached;

    internal PathTween(Node node, IEnumerable<Vector3> points, float duration) : base(node, duration)
    {
        this.node = node;
        this.points = [.. points];
    }

    /// <summary>Points a path may have before its planning takes them from the heap rather than the stack.</summary>
    const int StackPoints = 64;

    internal override float Distance
    {
        get
        {
            if (isBackwards) return Route.LengthThrough(points, isSmooth);
            var all = points.Length < StackPoints ? stackalloc Vector3[points.Length + 1] : new Vector3[points.Length + 1];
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
        while (!isBackwards && reached < points.Length && distance >= route.DistanceOf(reached + 1) && IsRunning)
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

    // A walk is planned each time something sets off, so the start and the points are put together on the stack.
    Route Plan()
    {
        if (isBackwards) return isSmooth ? Route.Smooth(points) : Route.Straight(points);
        var all = points.Length < StackPoints ? stackalloc Vector3[points.Length + 1] : new Vector3[points.Length + 1];
        return isSmooth ? Route.Smooth(WithStart(all)) : Route.Straight(WithStart(all));
    }

    /// <summary>Fills <paramref name="all"/> with where the node stands, then the points.</summary>
    Span<Vector3> WithStart(Span<Vector3> all)
    {
        all[0] = node.Position;
        points.CopyTo(all[1..]);
        return all;
    }

    Vector3 Heading(float distance, float reach)
    {
        var ahead = (route!.PointAt(distance + reach) - route.PointAt(distance)).Unit;
        return ahead == Vector3.Zero ? route.DirectionAt(distance) : ahead;
    }
}
