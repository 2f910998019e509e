/*
 * Assembles each control as a small tree of nodes: the control's component sits on the named root,
 * and a look component there, given the same objects, moves or colours the parts after the
 * control's state. Progress also serves as the slider's track, and a text field hands its two
 * labels to its input component instead of a look.
 */
namespace Tambor.Engine;

// Controls other than buttons, and the progress bar.
public static partial class Ui
{
    /// <summary>A settings row that is one <see cref="Toggle"/>: "Icon", "Caption", "English", "Track" and "Knob".</summary>
    public static Node Switch(string name, Picture icon, string caption, string? english = null, bool isOn = true)
    {
        const float TextStart = 150, TextWidth = 340;
        var toggle = new Toggle(isOn);
        // SwitchLook sets this plate's alpha from 0 to 1, so the green fades in over the groove.
        var light = new Plate(ToneArt.Of(Tone.Go).Bar);
        var knob = Image("Knob", KitArt.Knob, 96);
        return Well(name, ContentWidth, 144, toggle, new SwitchLook(toggle, knob, light),
            Box("Tile", 100, 100, new Plate(ToneArt.Of(Tone.Blue).Bar, 32), Image("Icon", icon, 76)).Pin(Anchor.Left, 76),
            Words("Caption", caption, TextStyles.Body with { Size = 50 }, english is null ? 0 : 18),
            english is null ? null : Words("English", english, TextStyles.Small with { Size = 28 }, -32),
            Box("Track", 176, 84, new Plate(KitArt.Track), new Node("Light", light).Stretched(7), knob).Pin(Anchor.Right, -122));

        // The pin offset goes to the node's centre, so half the width is added: 150 + 340 / 2 =
        // 320.
        static Node Words(string name, string text, TextStyle style, float y) =>
            Box(name, TextWidth, style.Size * 1.5f, new Label(text, style with { Align = Anchor.Left, Wrap = false }))
                .Pin(Anchor.Left, TextStart + TextWidth / 2, y);
    }

    /// <summary>A tab or an option that lights up when on. Put several under one <see cref="ToggleGroup"/>.</summary>
    public static Node Choice(string name, string caption, bool isOn = false, float width = 228)
    {
        var (toggle, plate) = (new Toggle(isOn), new Plate(ToneArt.Of(Tone.Quiet).Chip, 40));
        var label = new Label(caption, Outlined(40)) { Padding = Insets.Of(20, 8) };
        return Box(name, width, 100, toggle, plate, label, new ChoiceLook(toggle, plate, label));
    }

    /// <summary>Set its <see cref="ProgressBar.Value"/>.</summary>
    public static Node Progress(string name, float width, float value = 0, Tone tone = Tone.Go)
    {
        // The fill gets its place from ProgressBar. At width 400 and value 0.5 its right inset is
        // 7 + (400 - 56) * 0.5 = 179; at 0 it is switched off.
        var bar = new Node("Fill", new Plate(ToneArt.Of(tone).Bar));
        return Layout.Refresh(Box(name, width, 56, new Plate(KitArt.Track), new ProgressBar(bar) { Value = value }, bar));
    }

    public static Node Slider(string name, float width, float min = 0, float max = 1, float value = 0)
    {
        const float KnobSize = 88;
        // At either end half the knob hangs over the node's edge, and this margin of 44 lets that
        // half be grabbed too.
        var slider = new Slider(min, max) { Value = value, HitMargin = KnobSize / 2 };
        // Takes the share, not the value, because the bar runs from 0 to 1 whatever the slider's
        // range.
        var track = Progress("Track", width, slider.Share, Tone.Primary).Sized(width, 44);
        var knob = Image("Knob", KitArt.Knob, KnobSize);
        return Box(name, width, KnobSize, slider, new SliderLook(slider, track.Get<ProgressBar>(), knob), track, knob);
    }

    /// <summary>An <see cref="InputField"/>; with more than one line, Enter begins a new one.</summary>
    public static Node Field(string name, string placeholder = "", float width = ContentWidth, int lines = 1, int limit = 0)
    {
        var multiLine = lines > 1;
        var style = new TextStyle(42, Palette.Ink) { Align = multiLine ? Anchor.TopLeft : Anchor.Left, Wrap = multiLine };
        var padding = new Insets(Left: 32, Top: 20, Right: 32, Bottom: 28);
        var text = new Label("", style) { Padding = padding };
        // Shares the text's style and padding, so that typed words begin where the prompt did.
        var prompt = new Label(placeholder, style with { Color = Color.Hex(0xA9A397), Bold = false }) { Padding = padding };
        var field = new InputField(text, prompt) { MultiLine = multiLine, Limit = limit };
        // Each line adds 60 to the padding's 20 + 28: one line gives 108, three give 228.
        return Card(name, width, lines * 60 + padding.Size.Y, field, Screen("Text", text), Screen("Placeholder", prompt));
    }
}
