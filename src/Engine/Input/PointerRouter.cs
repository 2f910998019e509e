/*
 * Each step finds the interface node under the pointer, then handles at most one of press, hold or
 * release against it. A press picks its control and drag handler together, a hold may start a
 * drag, and a release ends in a drag end or a click, never both. Clearing the pressed control is
 * what rules out a click.
 */
namespace Tambor.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and wheel turns for the controls under it.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 20;

    PointerHandler? pressed;
    IDragHandler? draggable;
    Vector2 pressPoint;
    bool isDragging;

    public Node? Over { get; private set; }

    /// <summary>Where the last press went down.</summary>
    public Vector2 PressPoint => pressPoint;

    public void Step(InputQueue input)
    {
        Over = Canvas.HitTest(input.Position);
        try
        {
            if (input.Wheel != 0) Over?.FindLiveAbove<IWheelHandler>()?.OnWheel(input.Wheel);
            if (input.WasPressed) Press(input.Position);
            else if (input.IsHeld) Hold(input.Position);
            else if (input.WasReleased) Release();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>The press under way will click nothing, though it may still become a drag.</summary>
    public void CancelClick() => EndPress();

    void Press(Vector2 point)
    {
        (pressed, draggable) = (Over?.FindLiveAbove<PointerHandler>(), Over?.FindLiveAbove<IDragHandler>());
        (pressPoint, isDragging) = (point, false);
        pressed?.OnPress();
    }

    void Hold(Vector2 point)
    {
        if (draggable is not Component { IsLive: true }) return;
        if (!isDragging)
        {
            if (Vector2.Distance(point, pressPoint) < DragThreshold) return;
            // Set before the callbacks, so if one throws, the next held frame goes on to OnDrag
            // instead of beginning again.
            isDragging = true;
            // A control that is also the drag handler keeps its press, and hears OnRelease only
            // when the pointer comes up.
            if (!ReferenceEquals(pressed, draggable)) EndPress();
            draggable.OnDragBegin();
        }

        draggable.OnDrag();
    }

    void Release()
    {
        var control = EndPress();
        var dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        if (dragged is Component { IsAlive: true }) dragged.OnDragEnd();
        else if (control is { IsLive: true } && control == Over?.FindLiveAbove<PointerHandler>()) control.OnClick();
    }

    PointerHandler? EndPress()
    {
        var control = pressed;
        // Cleared before OnRelease, so a handler that calls CancelClick there is not released
        // twice.
        pressed = null;
        if (control is { IsAlive: true }) control.OnRelease();
        return control;
    }
}
