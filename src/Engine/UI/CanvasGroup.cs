namespace Tambor.Engine;

/// <summary>Fades, clips or switches off the pointer for a node on a canvas together with its descendants.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Nothing shows or can be pressed outside the node's rectangle.</summary>
    public bool Clips { get; set; }

    internal bool Admits(Vector2 point) => CatchesPointer && (!Clips || Node.Rect.OnScreen.Contains(point));
}
