namespace Tambor;

/// <summary>How the hub looks: a fairground stall with two columns of tiles, and the view shown while a game loads.</summary>
[Content]
static class HubLayout
{
    const float StallWidth = 1040;
    const float StallHeight = 1800;

    static readonly ContentFolder Content = ContentFolder.Of(typeof(HubLayout));
    static readonly Picture Stall = Content.Picture("stall.svg");
    static readonly Picture Awning = Content.Picture("awning.svg");
    static readonly Picture Counter = Content.Picture("counter.svg");
    static readonly Picture TileFrame = Content.Picture("tile-frame.svg");
    static readonly Picture PosterFrame = Content.Picture("poster-frame.svg");
    static readonly Picture Night = Content.Picture("night.svg");

    static readonly Color[] FrameColors = [Palette.Yellow, Palette.Cyan, Palette.Pink, Palette.Green, Palette.Orange];

    public static Node Build(IReadOnlyList<MiniGame> games, Action<MiniGame> enter) => Ui.Screen("Hub",
        Ui.Backdrop("BlackBG").With(new Button()),
        Ui.Box("Mid_Panel", StallWidth, StallHeight, new Image(Stall) { CatchesPointer = true }, new PopIn(from: 0.9f),
            Ui.Scroll("ScrollView", 980, 1490, Tiles(games, enter)).At(0, -65),
            Ui.Image("Counter", Counter, 1080, 130).Pin(Anchor.Bottom, 0, 35),
            Ui.Image("Awning", Awning, 1080, 280).Pin(Anchor.Top, 0, -130),
            Ui.Title("更多游戏", "Mini-games").Pin(Anchor.Top, 0, -84)).At(0, -10),
        Ui.Close("BtnClose").Pin(Anchor.TopRight, -84, -96),
        LoadingView());

    static Node Tiles(IReadOnlyList<MiniGame> games, Action<MiniGame> enter) =>
        new("Content", [
            new GridLayout(2) { Gap = 20, Padding = new Insets(Left: 0, Top: 60, Right: 0, Bottom: 30) },
            .. games.Select((game, index) => Tile(game, FrameColors[index % FrameColors.Length], enter)),
        ]);

    // The frame lies over the picture, and so rounds its corners. The whole tile answers a tap as its button does, since the
    // list drifts: a tap aimed at the button a moment ago may land beside it, but still on its tile.
    static Node Tile(MiniGame game, Color color, Action<MiniGame> enter) =>
        Ui.Box(game.Key, 460, 600, new MiniGameGrid(game, enter), new Button(),
            Ui.Image("Picture", game.Tile, 420, 336).At(0, 112),
            Ui.Image("Frame", TileFrame, 460, 600).Tinted(color.Lighter(0.62f)),
            Ui.Text("Title", game.Title, TextStyles.Heading with { Size = 50, Color = Palette.Ink }, 400).At(0, -88),
            Ui.Text("English", game.English, new TextStyle(27, Palette.Ink.Lighter(0.25f)), 400).At(0, -132),
            Ui.Image("Lock", Icon.Lock, 96).At(162, 228),
            Ui.Button("Play_Btn", Icon.Video, "解锁", Tone.Primary, "Unlock").Sized(340, 116).At(0, -212),
            Ui.Button("Enter_Btn", Icon.Play, "开始", Tone.Go, "Play").Sized(340, 116).At(0, -212));

    static Node LoadingView() => Ui.Screen("_LoadingPanel", new Image(Night) { CatchesPointer = true },
        Ui.Rays(1300).At(0, 60),
        Ui.Image("img_Title", null, 620, 292).Pin(Anchor.Top, 0, -300),
        Ui.Image("img_Icon", null, 700, 560).At(0, 60),
        Ui.Image("Frame", PosterFrame, 780, 650).At(0, 55),
        Ui.Text("img_Logo", "", TextStyles.Title with { Size = 104 }).At(0, -370),
        Ui.Text("txt_English", "", TextStyles.SmallCaption with { Size = 42 }).At(0, -466),
        Ui.Progress("FillBG", 720).At(0, -620));
}
