namespace Tambor.YLPXC;

/// <summary>Angles and the world seen on the interface. Nothing starts it: the guide puts its hand by the level game's own.</summary>
public static class Vector3Kit
{
    /// <summary>Below this, two directions are too short to have an angle.</summary>
    const double Shortest = 1e-15;

    /// <summary>The angle from <paramref name="a"/> to <paramref name="b"/> in degrees, positive where a × b runs along <paramref name="dir"/>.</summary>
    public static float GetAngle(Vector3 a, Vector3 b, Vector3 dir)
    {
        var root = Math.Sqrt((double)a.LengthSquared() * b.LengthSquared());
        var angle = root < Shortest ? 0 : Math.Acos(Math.Clamp(Vector3.Dot(a, b) / root, -1, 1)) * 180 / Math.PI;
        return (float)(Vector3.Dot(Vector3.Cross(a, b), dir) >= 0 ? angle : -angle);
    }

    /// <summary>
    /// Where a world point shows, as a point of the interface node <paramref name="rect"/>: the screen is the interface's
    /// own space. A point that no screen point shows is logged and gives zero.
    /// </summary>
    public static Vector3 ConvertWorldVectorToUIVector(Vector3 worldPosition, Camera mainCamera, Node rect)
    {
        var screen = mainCamera.WorldToScreen(worldPosition);
        if (float.IsFinite(screen.X) && float.IsFinite(screen.Y)) return (screen - rect.Position.XY).WithZ(0);
        Log.Error("没有合适的返回值");
        return Vector3.Zero;
    }
}
