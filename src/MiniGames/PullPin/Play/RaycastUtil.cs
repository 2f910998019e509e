namespace Tambor.pinminigame;

/// <summary>Whether the interface lies over a point of the screen.</summary>
public static class RaycastUtil
{
    public static bool PointerIsOverUI(Vector2 screenPos) => Canvas.HitTest(screenPos) is not null;
}
