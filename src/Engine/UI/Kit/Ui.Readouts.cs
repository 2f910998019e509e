namespace Tambor.Engine;

// Text and pictures. Where a piece shows one text, the label is on the named node itself.
public static partial class Ui
{
    const float WidestBanner = 980;

    /// <summary>Text that sizes itself, up to a width, unless it is given a size. The default style is for paper.</summary>
    public static Node Text(string name, string text, TextStyle? style = null, float maxWidth = ContentWidth)
    {
        var label = new Label(text, style ?? TextStyles.Body);
        return Group(name, new TextFit(label, maxWidth), label);
    }

    /// <summary>A sentence on paper, "Caption", with its small "English" line beneath.</summary>
    public static Node Message(string text, string? english) => Bilingual(text, TextStyles.Body, english, TextStyles.Small);

    /// <summary>A ribbon named "Title", with "English" under its words.</summary>
    public static Node Title(string text, string? english = null, Tone tone = Tone.Blue)
    {
        var isAlone = string.IsNullOrEmpty(english);
        var clearOfTails = new Insets(Left: 116, Top: isAlone ? 14 : 10, Right: 116, Bottom: isAlone ? 66 : 100);
        var words = new Label(text, Outlined(isAlone ? 76 : 68)) { Padding = clearOfTails };
        return Box("Title", 740, 216, new Image(picture: null), words, new Ribbon(),
            isAlone ? null : Box("English", 500, 46, new Label(english!, SmallPrint(30))).At(0, -18)).Toned(tone);
    }

    /// <summary>A read-out for the top of the screen: level, time, score. It widens with its text.</summary>
    public static Node Pill(string name, Picture? icon, string text, float minWidth = 260)
    {
        var label = new Label(text, Outlined(54)) { Padding = new(Left: icon is null ? 36 : 104, Right: 36, Bottom: 6) };
        return Capsule(name, KitArt.Pill, label, new Vector2(minWidth, 108))
            .With(icon is null ? null : Image("Icon", icon, 116).Pin(Anchor.Left, 46, 2));
    }

    public static Node Pill(string name, string text, float minWidth = 260) => Pill(name, null, text, minWidth);

    /// <summary>
    /// A read-out with a small "English" line beneath its words, which says what it counts. The words stay on the named
    /// node, so that it is set like any other pill.
    /// </summary>
    public static Node Pill(string name, Picture? icon, string text, string english, float minWidth = 260)
    {
        const float EnglishRoom = 30;
        var (left, right) = (icon is null ? 36f : 104f, 36f);
        var label = new Label(text, Outlined(50)) { Padding = new(Left: left, Right: right, Bottom: 6 + EnglishRoom) };
        return Capsule(name, KitArt.Pill, label, new Vector2(minWidth, 128))
            .With(icon is null ? null : Image("Icon", icon, 116).Pin(Anchor.Left, 46, 2),
                Text("English", english, SmallPrint(26)).Pin(Anchor.Bottom, (left - right) / 2, 26));
    }

    /// <summary>A count on the corner of something. It shows only while it has a text.</summary>
    public static Node Bubble(string name, string text, Tone tone = Tone.Go)
    {
        var art = ToneArt.Of(tone);
        var label = new Label(text, Outlined(36).Outlined(art.Outline)) { Padding = new(Left: 12, Right: 12, Bottom: 2) };
        var bubble = Capsule(name, art.Chip, label, new Vector2(68));
        return bubble.With(new ShownWithText(label, bubble.Get<Plate>()));
    }

    /// <summary>
    /// A short message, named "Toast"; with an English line, its "Caption" and "English" stand one over the other. Add a
    /// <see cref="Fleeting"/> to have it go by itself.
    /// </summary>
    public static Node Toast(string text, string? english = null)
    {
        var style = new TextStyle(44, Color.White) { Wrap = true };
        if (english is null)
        {
            var label = new Label(text, style) { Padding = new(56, 24, 56, 30) };
            return Capsule("Toast", KitArt.Pill, label, new Vector2(360, 0));
        }

        const float TextWidth = WidestBanner - 112;
        var words = Bilingual(text, style, english, new TextStyle(28, Palette.Yellow), TextWidth);
        var stack = new StackLayout { Padding = new(56, 16, 56, 24), MinSize = new(360, 0) };
        return Group("Toast", stack, new Plate(KitArt.Pill, ButtonRim), words);
    }

    /// <summary>The banner that says how to play, named "Hint", with "Caption" and "English".</summary>
    public static Node Hint(string text, string? english = null)
    {
        const float TextWidth = WidestBanner - 200;
        var words = Bilingual(text, TextStyles.Body with { Size = 42 }, english, TextStyles.Small with { Size = 28 }, TextWidth);
        var row = new StackLayout(horizontal: true) { Gap = 12, Padding = new(28, 18, 40, 28) };
        return Group("Hint", row, new Plate(KitArt.Card, CardRim), new PopIn(), Image("Icon", Icon.Hint, 88), words);
    }

    public static Node Image(string name, Picture? picture, float width, float height) =>
        Box(name, width, height, new Image(picture) { KeepsShape = picture is not { Border: > 0 } });

    public static Node Image(string name, Picture? picture, float size) => Image(name, picture, size, size);

    /// <summary>A guide's finger, named "Hand". Its position is the point that it taps, or from which it swipes.</summary>
    public static Node Hand(Vector2 swipe = default)
    {
        var (ripple, finger) = (Image("Ripple", KitArt.Ring, 200), Image("Finger", KitArt.Hand, 190).Turned(roll: 24));
        finger.Rect.Pivot = new Vector2(0.39f, 0.93f);
        return Box("Hand", 0, 0, new GuideHand(finger, ripple) { Swipe = swipe }, ripple, finger).Floating();
    }

    /// <summary>Turning sun rays, named "Rays", to go behind a prize. They take no room in a stack.</summary>
    public static Node Rays(float size = 640) => Image("Rays", KitArt.Rays, size).With(new Spin(degreesPerSecond: 18)).Floating();

    /// <summary>A prize in front of turning rays; the named node holds "Rays" and "Icon".</summary>
    public static Node Prize(string name, Picture picture, float size = 260) =>
        Box(name, size * 1.3f, size * 1.3f, Rays(size * 2), Image("Icon", picture, size).With(new Pulse(period: 2)));

    /// <summary>An arch of three stars that pop in one after another; see <see cref="StarRating.Earned"/>.</summary>
    public static Node Stars(string name, int earned = 3)
    {
        var arch = Box(name, 600, 250);
        var stars = new Node[3];
        for (var i = 0; i < stars.Length; i++)
        {
            var side = i - 1;
            var size = side == 0 ? 230 : 180;
            stars[i] = Image("Star", Icon.Star, size).With(new PopIn(from: 0, delay: 0.2f * (i + 1)));
            arch.Add(Image($"Socket{i}", Icon.StarEmpty, size).With(stars[i]))
                .At(side * 200, side == 0 ? 14 : -28).Turned(roll: -side * 14);
        }

        return arch.With(new StarRating(stars) { Earned = earned });
    }

    static Node Bilingual(string text, TextStyle style, string? english, TextStyle small, float maxWidth = ContentWidth) =>
        Column("Words",
            Text("Caption", text, style, maxWidth),
            english is null ? null : Text("English", english, small, maxWidth)).Spaced(0);

    static Node Capsule(string name, Picture plate, Label label, Vector2 minSize) =>
        Group(name, new TextFit(label, WidestBanner) { MinSize = minSize }, new Plate(plate, ButtonRim), label);
}
