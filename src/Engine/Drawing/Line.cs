namespace Tambor.Engine;

/// <summary>A stroke through points, on a canvas or in the world, where it always turns its flat side to the camera.</summary>
public sealed class Line : Visual
{
    static readonly Picture Joint = Picture.Draw("line joint", 64, 64, """<circle cx="32" cy="32" r="32" fill="#fff"/>""");

    /// <param name="width">In world units, whatever the node's scale.</param>
    public Line(float width, Color color, params ReadOnlySpan<Vector3> points) =>
        (Width, Color, Points) = (width, color, [.. points]);

    public float Width { get; set; }

    /// <summary>In the node's space. Change them freely.</summary>
    public List<Vector3> Points { get; }

    /// <summary>Round ends and bends. They overlap the stroke, which shows on a see-through line.</summary>
    public bool Rounded { get; init; } = true;

    /// <summary>A picture laid along the stroke again and again, a square of the width each, instead of a plain stroke.</summary>
    public Picture? Texture { get; set; }

    /// <summary>Replaces the points.</summary>
    public void Set(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(DrawPass pass)
    {
        if (Points.Count < 2) return;
        var (facing, view) = (Matrix4x4.CreateFromQuaternion(pass.Facing), pass.Facing * Vector3.Forward);
        var square = Area.Around(Vector2.Zero, new Vector2(Width));
        for (var i = 0; i < Points.Count; i++)
        {
            var point = WorldPoint(i);
            if (Rounded && Texture is null) pass.AddPicture(Joint, facing with { Translation = point }, square, Color);
            if (i == 0) continue;
            var back = WorldPoint(i - 1) - point;
            var across = Vector3.Cross(view, back).Unit;
            if (across == Vector3.Zero) continue;
            var pose = Matrix4x4.Create(
                new Vector4(back.Unit, 0), new Vector4(across, 0), new Vector4(view, 0), new Vector4(point, 1));
            if (Texture is null) pass.AddPicture(null, pose, new Area(new(0, -Width / 2), new(back.Length(), Width / 2)), Color);
            else Tile(pass, pose, back.Length());
        }
    }

    Vector3 WorldPoint(int index) => Node.ToWorld(Points[index]);

    // Whole tiles from the segment's far end back, so that the pattern runs on across the bends.
    void Tile(DrawPass pass, Matrix4x4 pose, float length)
    {
        for (var from = 0f; from < length; from += Width)
        {
            var to = MathF.Min(from + Width, length);
            pass.AddPicture(Texture, pose, new Area(new(from, -Width / 2), new(to, Width / 2)), Color);
        }
    }
}
