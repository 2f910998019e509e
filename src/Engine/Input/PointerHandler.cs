namespace Tambor.Engine;

/// <summary>A control. It gets the presses that land on its node, or on a descendant with no control of its own.</summary>
public abstract class PointerHandler : Component
{
    /// <summary>How far beyond its rectangle it still catches the pointer, which makes a small control easier to hit.</summary>
    public float HitMargin { get; set; }

    /// <summary>Where the press under way went down, in screen coordinates.</summary>
    protected static Vector2 PressPoint => Runtime.Current.PointerRouter.PressPoint;

    protected internal virtual void OnPress()
    {
    }

    /// <summary>The press is over, wherever the pointer is: it came up, or a drag took it.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>It was pressed and released on this control, and no drag took the press in between.</summary>
    protected internal virtual void OnClick()
    {
    }
}
