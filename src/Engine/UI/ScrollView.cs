namespace Tambor.Engine;

/// <summary>Moves a descendant that is larger than its own rectangle by drag, fling and wheel, never past either end.</summary>
public sealed class ScrollView : PointerHandler, IDragHandler, IWheelHandler
{
    const float WheelStep = 160;
    // A fast fling dies away within about a second.
    const float SpeedKeptPerFrame = 0.92f;
    const float SlowestSpeed = 0.5f;

    // A press on a list that moves faster than this, in units a frame, is meant to stop it and not to choose an item.
    const float SlowestCatch = 6;

    // The share of a frame's movement that goes into the fling, so that one uneven frame does not decide it.
    const float FlingResponse = 0.4f;

    readonly bool horizontal;
    float speed;
    float lastPointer;

    public ScrollView(Node content, bool horizontal = false)
    {
        (Content, this.horizontal) = (content, horizontal);
        var start = horizontal ? Anchor.Left : Anchor.Top;
        content.Pin(start).Rect.Pivot = start;
    }

    public Node Content { get; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it can scroll; 0 when the content fits.</summary>
    public float Range => MathF.Max(0, Along(Content.Rect.Size - Node.Rect.Size));

    /// <summary>How far it is from the top, or from the left.</summary>
    public float Offset
    {
        get => horizontal ? -Content.Rect.Position.X : Content.Rect.Position.Y;
        set
        {
            Layout.Refresh(Content);
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>The offset as a share: 0 at the top or left, 1 at the far end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, Offset);
        set
        {
            Layout.Refresh(Content);
            Offset = value * Range;
        }
    }

    /// <summary>Brings a descendant of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Node item)
    {
        Layout.Refresh(Content);
        speed = 0;
        MoveTo(MathF.Abs(Along(Content.ToLocal(item.Position).XY)) - Along(Node.Rect.Size) / 2);
    }

    void IDragHandler.OnDragBegin() => (IsDragging, lastPointer, speed) = (true, PointerOffset(), 0);

    void IDragHandler.OnDrag()
    {
        var moved = PointerOffset() - lastPointer;
        lastPointer += moved;
        speed = float.Lerp(speed, moved, FlingResponse);
        MoveTo(Offset + moved);
    }

    void IDragHandler.OnDragEnd() => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        speed = 0;
        MoveTo(Offset - notches * WheelStep);
    }

    protected internal override void OnFrame()
    {
        if (IsDragging) return;
        var isCaught = Pointer.Pressed && Pointer.Over?.IsWithin(Node) == true;
        if (isCaught && MathF.Abs(speed) > SlowestCatch) Runtime.Current.PointerRouter.CancelClick();
        speed = isCaught || MathF.Abs(speed) < SlowestSpeed ? 0 : speed * SpeedKeptPerFrame;

        // Also at rest, since the content may have shrunk.
        MoveTo(Offset + speed);
        if (Offset <= 0 || Offset >= Range) speed = 0;
    }

    protected override void OnDisable() => (IsDragging, speed) = (false, 0);

    float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;

    float PointerOffset() => Along(Node.ToLocal(Pointer.Position.WithZ(0)).XY) * (horizontal ? -1 : 1);

    void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset != Offset) Content.Rect.Position = horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
    }
}
