namespace Tambor.TurtlesTouch;

/// <summary>
/// Between the world and the screens: a world point as it shows on the HUD, whose virtual pixels are the screen's. The
/// counters over the boxes are placed by it; <see cref="ScreenPos2WorldPos"/> and <see cref="CheckScreenPosInRect"/> have
/// no callers.
/// </summary>
public static class PosChangeUtility
{
    /// <summary>Where a world point shows on the HUD, flat on it.</summary>
    public static Vector3 WorldPos2UIAnchoredPosition3D(Camera worldCam, Vector3 worldPos)
    {
        var screenPoint = worldCam.WorldToScreen(worldPos);
        Log.Info($"转换后的屏幕坐标为{screenPoint}");
        return ScreenPos2UIAnchoredPosition3D(screenPoint);
    }

    public static Vector3 ScreenPos2UIAnchoredPosition3D(Vector2 screenPoint) => screenPoint.WithZ(0);

    /// <summary>The world point that shows at a screen point, so far ahead of the camera.</summary>
    public static Vector3 ScreenPos2WorldPos(Camera worldCam, Vector2 screenPos, float distance) => worldCam.ScreenToWorld(screenPos, distance);

    /// <summary>Whether a screen point lies within a rectangle of the screen, its edges included.</summary>
    public static bool CheckScreenPosInRect(Vector2 screenPoint, (Vector2 Min, Vector2 Max) rect) =>
        screenPoint.X >= rect.Min.X && screenPoint.X <= rect.Max.X && screenPoint.Y >= rect.Min.Y && screenPoint.Y <= rect.Max.Y;
}
