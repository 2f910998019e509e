namespace Tambor.Engine;

/// <summary>Makes its node's rectangle clickable.</summary>
public class Button : PointerHandler
{
    public event Action? Clicked;

    /// <summary>The finger has gone down on it while it answers: the moment for a press's own feedback.</summary>
    public event Action? Pressed;

    /// <summary>When false it still catches the pointer, but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>It is being held down.</summary>
    public bool IsPressed { get; private set; }

    protected internal override void OnPress()
    {
        IsPressed = Interactable;
        if (Interactable) Pressed?.Invoke();
    }

    protected internal override void OnRelease() => IsPressed = false;

    protected internal override void OnClick()
    {
        if (Interactable) Clicked?.Invoke();
    }
}
