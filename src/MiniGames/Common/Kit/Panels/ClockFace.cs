namespace Tambor.Kit;

/// <summary>
/// Shows seconds as "05:00" on its node's label, written only when the second changes, and throbs in red when they run
/// short, unless <paramref name="hurries"/> says it is a clock that only tells the time.
/// </summary>
public sealed class ClockFace(bool hurries = true) : Component
{
    const int HurrySeconds = 20;

    int shown = -1;

    public static Node Build(string name) => Ui.Pill(name, Icon.Clock, "00:00", 320).With(new ClockFace());

    /// <summary>Minutes and seconds, two digits each.</summary>
    public static string Text(int seconds) => ClockText.Of(seconds);

    public void RefreshTimer(int seconds)
    {
        if (seconds == shown) return;
        shown = seconds;
        var label = Node.Get<Label>();
        label.Text = Text(seconds);
        if (!hurries) return;
        label.Color = seconds <= HurrySeconds ? Palette.Red.Lighter(0.25f) : Color.White;
        if (seconds <= HurrySeconds && !Node.IsTweening) Node.PunchScale(0.12f, 0.3f);
    }
}
