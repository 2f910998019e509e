namespace Tambor.Desktop;

/// <summary>How the plane of a picture or a text lands on the window, and how finely to rasterise it there.</summary>
readonly struct Placement
{
    const float Tolerance = 1e-3f;

    /// <summary>A raster may be enlarged this much, which lets a pop overshoot without a new one.</summary>
    const float Overshoot = 1.15f;

    /// <summary>A thing that grows from nothing is not rasterised for less than this share of its size.</summary>
    const float SmallestShare = 0.25f;

    /// <summary>Keeps a marking that lies on a surface from flickering in and out of it.</summary>
    const float DepthBias = 2e-5f;

    readonly Vector4 across, up, origin;
    readonly Vector2 halfView;

    public Placement(in DrawItem item, in PassView view)
    {
        var toClip = item.World * view.ViewProjection;
        (across, up, origin, halfView) = (toClip.X, toClip.Y, toClip.W, view.Box.ViewSize / 2);
        origin.Z -= DepthBias * origin.W;
        State = new DrawState(null, view.Box.ToPixels(item.Clip)) { Blends = true, TestsDepth = view.HidesFlats && !item.IsOverSolids };

        var distance = MathF.Max(Project(item.Area.Centre).W, Tolerance);
        var pixels = MathF.Max((across.AsVector2() * halfView).Length(), (up.AsVector2() * halfView).Length()) / distance;
        IsAtRest = view.IsCanvas && Vector2.Distance(item.World.X.AsVector2(), Vector2.UnitX) < Tolerance
            && Vector2.Distance(item.World.Y.AsVector2(), Vector2.UnitY) < Tolerance;
        IsVisible = pixels > 0 && float.IsFinite(pixels);
        IsOnCanvas = view.IsCanvas;
        Density = view.IsCanvas ? view.Box.Scale * Step(pixels / view.Box.Scale) : pixels;
    }

    public DrawState State { get; }

    public bool IsVisible { get; }

    public bool IsOnCanvas { get; }

    /// <summary>On a canvas, neither scaled nor turned: it can be drawn pixel for pixel.</summary>
    public bool IsAtRest { get; }

    /// <summary>Raster pixels to a unit. On a canvas it moves in coarse steps while the thing is scaled.</summary>
    public float Density { get; }

    /// <summary>The next of a ladder of sizes, each √2 times the last, so that many sizes share few rasters.</summary>
    public static float Bucket(float pixels) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(pixels, 4)) - 0.1f) / 2);

    public Vector4 Project(Vector2 point) => origin + across * point.X + up * point.Y;

    /// <summary>For a thing at rest, the nearest point that lies on a corner of the window's pixels.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsAtRest) return point;
        var pixel = (Project(point).AsVector2() + Vector2.One) * halfView;

        // Ties go one way, well clear of rounding error, so that a thing keeps its size wherever it is.
        var corner = Vector2.Round(pixel + new Vector2(0.02f));
        return point + (corner - pixel) / (new Vector2(across.X, up.Y) * halfView);
    }

    /// <summary>True when a rectangle lies wholly beyond one side of the view.</summary>
    public bool Misses(Area area)
    {
        var reach = (Vector4.Abs(across) * MathF.Abs(area.Size.X) + Vector4.Abs(up) * MathF.Abs(area.Size.Y)) / 2;
        var centre = Project(area.Centre);
        var nearest = Vector4.Abs(centre) - reach;
        return MathF.Max(nearest.X, nearest.Y) > centre.W + reach.W;
    }

    static float Step(float scale) => scale > Overshoot
        ? MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale / Overshoot)) / 2)
        : MathF.Max(SmallestShare, MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / Overshoot))));
}
