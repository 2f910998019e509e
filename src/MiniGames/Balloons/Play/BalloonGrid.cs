namespace Tambor.QQXC;

/// <summary>A balloon or a needle, as it is seen. Its picture is on a child node, which shakes on its own.</summary>
abstract class BalloonGrid : Component
{
    /// <summary>The distance between the centres of two cells.</summary>
    public const float OffX = 1, OffY = 1.2f;

    protected const string BodyName = "Body";

    const float PunchDistance = 0.3f;
    const float PunchSeconds = 0.2f;

    /// <summary>Swings to and fro, each as far past where it began as out, until it comes to rest.</summary>
    const int PunchSwings = 4;

    Tween? shake;

    protected Node Body => field ??= Node[BodyName];

    /// <summary>It is a needle, not a balloon.</summary>
    public bool isNeedle => this is Needle;

    public static Vector3 PlaceOf(Cell cell) => new(cell.X * OffX, cell.Y * OffY, 0);

    /// <summary>Shakes it the way that a row's needle flies, or a column's.</summary>
    public void Punch(bool punchX)
    {
        shake?.Complete();
        if (Node.IsTweening) return;
        shake = Body.Punch((punchX ? Vector3.Right : Vector3.Up) * -PunchDistance, PunchSeconds, PunchSwings);
    }
}
