namespace Tambor.Tools;

/// <summary>Curves for things that fly in an arc. Nothing in the game calls it.</summary>
public static class BezierPathTools
{
    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of a quadratic Bézier curve.</summary>
    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        ValueHelper.GetBezierPoint(t, start, center, end);
}
