namespace Tambor.Engine;

// Buttons. Inside each: "Face" with "Icon", "Caption" and "English", and on the corners "Badge" and the count.
public static partial class Ui
{
    const float ButtonRim = 56;
    const float SmallButtonMargin = 12;

    /// <summary>A wide button. It can be given any size: its content shrinks to fit.</summary>
    public static Node Button(
        string name, Picture? icon, string caption, Tone tone = Tone.Primary, string? english = null, Badge badge = Badge.None)
    {
        var content = Row("Label", icon is null ? null : Image("Icon", icon, 92), Captions(caption, english, 58, 27)).Spaced(12);
        return Pressable(name, 520, 156, tone, content, badge);
    }

    public static Node Button(string name, string caption, Tone tone = Tone.Primary, string? english = null, Badge badge = Badge.None) =>
        Button(name, null, caption, tone, english, badge);

    public static Node IconButton(string name, Picture icon, Tone tone = Tone.Blue, Badge badge = Badge.None)
    {
        var button = Pressable(name, 124, 132, tone, Image("Icon", icon, 88), badge);
        button.Get<Button>().HitMargin = SmallButtonMargin;
        return button;
    }

    /// <summary>The red cross, pinned to its parent's top right corner.</summary>
    public static Node Close(string name = "btn_Close") =>
        IconButton(name, Icon.Close, Tone.Danger).Sized(104, 112).Pin(Anchor.TopRight, -22, -26);

    /// <summary>A tile with its icon above its caption. <paramref name="count"/> names the label of a bubble on its corner.</summary>
    public static Node Booster(
        string name, Picture icon, string caption, string? english = null, Badge badge = Badge.None, string? count = null,
        Tone tone = Tone.Primary)
    {
        var content = Column("Label", Image("Icon", icon, 100), Captions(caption, english, 44, 24)).Spaced(-8);
        return Pressable(name, 260, 216, tone, content, badge)
            .With(count is null ? null : Bubble(count, "").Pin(Anchor.TopRight, -42, -8));
    }

    /// <summary>The "video" or "share" mark, pinned to its parent's top left corner.</summary>
    public static Node Mark(string name, Badge badge)
    {
        var (tone, icon) = badge == Badge.Share ? (Tone.Blue, Icon.Share) : (Tone.Purple, Icon.Video);
        return Box(name, 92, 72, new Plate(ToneArt.Of(tone).Chip), Image("Glyph", icon, 52))
            .Pin(Anchor.TopLeft, 32, -10).Turned(roll: 8);
    }

    static Node Pressable(string name, float width, float height, Tone tone, Node content, Badge badge)
    {
        var (art, button) = (ToneArt.Of(tone), new Button());
        var lip = new Node("Lip", new Plate(art.Lip, ButtonRim));
        var face = new Node("Face", new Plate(art.Face, ButtonRim), new ShrinkToFit(content, Insets.Of(16, 6)), content);
        return Box(name, width, height, button, new ButtonLook(button, lip, face, tone), lip, face,
            badge == Badge.None ? null : Mark("Badge", badge));
    }

    static Node Captions(string caption, string? english, float size, float englishSize) =>
        Bilingual(caption, Outlined(size), english, Outlined(englishSize)).Spaced(-englishSize * 0.7f);

    static TextStyle Outlined(float size) => new TextStyle(size, Color.White).Outlined(Palette.Ink);
}
