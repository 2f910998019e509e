namespace Tambor.ZuzozArOvEdu.GuideModule;

/// <summary>Where a point of the world falls on a canvas, for a guide that points at a thing of the scene. Nothing calls it.</summary>
public static class PositionExtend
{
    /// <summary>The point as <paramref name="camera"/> shows it on the screen, then in the space of <paramref name="canvas"/>'s rectangle.</summary>
    public static Vector2 WorldToScreenPoint(Camera camera, Node canvas, Vector3 worldPoint)
    {
        var screen = camera.WorldToScreen(worldPoint);
        return Matrix4x4.Invert(canvas.World, out var toCanvas) ? Vector2.Transform(screen, toCanvas) : screen;
    }
}
