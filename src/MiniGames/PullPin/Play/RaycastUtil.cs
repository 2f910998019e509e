namespace Tambor.pinminigame;

/// <summary>Whether the interface lies over a point of the screen.</summary>
public static class RaycastUtil
{
    /// <summary>The interface takes the presses that land on it first, so this is what the pointer is over now.</summary>
    public static bool PointerIsOverUI(Vector2 screenPos)
    {
        _ = screenPos;
        return Pointer.IsOverUi;
    }
}
