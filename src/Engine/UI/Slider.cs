namespace Tambor.Engine;

/// <summary>A value chosen by pressing or dragging along the width of its node's rectangle.</summary>
public sealed class Slider(float min = 0, float max = 1) : PointerHandler, IDragHandler
{
    readonly float min = min;

    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    } = min;

    /// <summary>Where the value lies in its range, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(min, max, Value);

    void IDragHandler.OnDragBegin() => FollowPointer();

    void IDragHandler.OnDrag() => FollowPointer();

    void IDragHandler.OnDragEnd() => FollowPointer();

    protected internal override void OnPress() => FollowPointer();

    void FollowPointer()
    {
        if (!Interactable) return;
        var track = Node.Rect.Local;
        Value = float.Lerp(min, max, Maths.InverseLerp(track.Min.X, track.Max.X, Node.ToLocal(Pointer.Position.WithZ(0)).X));
    }
}
