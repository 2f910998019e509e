namespace Tambor.ZuzozArOvEdu;

/// <summary>The quadratic Bézier curve, along which the fill prop flies a person to his seat.</summary>
public static class BezierMath
{
    public static Vector3 Bezier_2(Vector3 p0, Vector3 p1, Vector3 p2, float t) => ValueHelper.GetBezierPoint(t, p0, p1, p2);
}
