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
        var content = Row("Label", icon is null ? null : Image("Icon", icon, 98), Captions(caption, english, 60, 30)).Spaced(8);
        return Pressable(name, 540, 164, tone, content, badge);
    }

    public static Node Button(
        string name, string caption, Tone tone = Tone.Primary, string? english = null, Badge badge = Badge.None) =>
        Button(name, null, caption, tone, english, badge);

    public static Node IconButton(string name, Picture icon, Tone tone = Tone.Blue, Badge badge = Badge.None)
    {
        var button = Pressable(name, 128, 138, tone, Image("Icon", icon, 96), badge);
        button.Get<Button>().HitMargin = SmallButtonMargin;
        return button;
    }

    /// <summary>The red cross, pinned to its parent's top right corner.</summary>
    public static Node Close(string name = "btn_Close") =>
        IconButton(name, Icon.Close, Tone.Danger).Sized(104, 114).Pin(Anchor.TopRight, -18, -24);

    /// <summary>A tile with its icon above its caption. <paramref name="count"/> names a bubble on its corner.</summary>
    public static Node Booster(
        string name, Picture icon, string caption, string? english = null, Badge badge = Badge.None, string? count = null,
        Tone tone = Tone.Primary)
    {
        var content = Column("Label", Image("Icon", icon, 104), Captions(caption, english, 44, 27)).Spaced(-12);
        return Pressable(name, 268, 228, tone, content, badge)
            .With(count is null ? null : Bubble(count, "").Pin(Anchor.TopRight, -34, -2));
    }

    /// <summary>The "video" or "share" mark, pinned to its parent's top left corner.</summary>
    public static Node Mark(string name, Badge badge)
    {
        var (tone, icon) = badge == Badge.Share ? (Tone.Blue, Icon.Share) : (Tone.Purple, Icon.Video);
        return Box(name, 96, 76, new Plate(ToneArt.Of(tone).Chip), Image("Glyph", icon, 60)).Pin(Anchor.TopLeft, 30, -6);
    }

    static Node Pressable(string name, float width, float height, Tone tone, Node content, Badge badge)
    {
        var (art, button) = (ToneArt.Of(tone), new Button());
        var lip = new Node("Lip", new Plate(art.Lip, ButtonRim));
        var face = new Node("Face", new Plate(art.Face, ButtonRim), new ShrinkToFit(content, new Insets(14, 4, 14, 8)), content);
        return Box(name, width, height, button, new ButtonLook(button, lip, face, tone), lip, face,
            badge == Badge.None ? null : Mark("Badge", badge));
    }

    static Node Captions(string caption, string? english, float size, float englishSize) =>
        Bilingual(caption, Outlined(size), english, SmallPrint(englishSize)).Spaced(-englishSize / 2);

    static TextStyle SmallPrint(float size) => Outlined(size) with { OutlineWidth = size / 8 };

    static TextStyle Outlined(float size) => new TextStyle(size, Color.White).Outlined(Palette.Ink);
}
