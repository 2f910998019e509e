namespace Tambor.Engine;

/// <summary>Stretches a rounded bar along its node's width, which keeps both of its ends round.</summary>
public sealed class ProgressBar(Node bar) : Layout
{
    const float Rim = 7;

    (float Value, Vector2 Size)? shown;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    protected override void Arrange()
    {
        var size = Node.Rect.Size;
        if (shown == (Value, size)) return;
        shown = (Value, size);
        bar.Active = Value > 0;
        bar.Rect.Stretch(Rim, Rim, Rim + (size.X - size.Y) * (1 - Value), Rim);
    }
}
