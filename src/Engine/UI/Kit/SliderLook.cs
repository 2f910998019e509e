namespace Tambor.Engine;

/// <summary>Keeps a slider's knob and bar at its value.</summary>
sealed class SliderLook(Slider slider, ProgressBar bar, Node knob) : Layout
{
    protected override void Arrange()
    {
        bar.Value = slider.Share;
        Refresh(bar.Node);
        knob.At((slider.Share - 0.5f) * Node.Rect.Size.X, 0);
    }
}
