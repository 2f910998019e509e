namespace Tambor.Desktop;

/// <summary>
/// The box, across the view, around points in clip space: where the triangles between them can be drawn. A point at or behind
/// the eye can reach anywhere.
/// </summary>
struct ClipReach()
{
    /// <summary>Nearer to the eye than this a point is taken to be behind it: its projection is of no use.</summary>
    const float Nearest = 1e-5f;

    public Vector2 Min = new(float.PositiveInfinity), Max = new(float.NegativeInfinity);

    public bool IsBehindEye;

    public readonly bool IsEmpty => !IsBehindEye && Min.X > Max.X;

    public void Add(Vector4 point)
    {
        if (!(point.W > Nearest))
        {
            IsBehindEye = true;
            return;
        }

        var across = new Vector2(point.X, point.Y) / point.W;
        (Min, Max) = (Vector2.Min(Min, across), Vector2.Max(Max, across));
    }

    /// <summary>The reach of a box of a mesh's space, placed by <paramref name="toClip"/>.</summary>
    public static ClipReach OfBox(Vector3 min, Vector3 max, in Matrix4x4 toClip)
    {
        var reach = new ClipReach();
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            reach.Add(Vector4.Transform(point, toClip));
        }

        return reach;
    }
}
