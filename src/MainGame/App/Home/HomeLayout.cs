/*
 * Builds the home screen's tree of controls and holds no behaviour. Build pins each group to an
 * edge or corner, with y running upwards, so offsets from the top are negative. Controls are found
 * by their names, so a renamed one is lost to code that looks for the old name. Some controls
 * start hidden, and some texts and the title picture start empty.
 */
namespace Tambor;

/// <summary>Where the home screen's controls stand. They keep to the edges, and leave the middle to the town.</summary>
static class HomeLayout
{
    /// <summary>
    /// Added on the left and negated on the right, so the two columns mirror each other.
    /// </summary>
    const float SideInset = 96;
    const float SideTop = -900;

    /// <summary>The small English line under a caption on the home screen.</summary>
    static readonly TextStyle EnglishLine = new(24, Palette.Yellow);

    public static Node Build() => Ui.Screen("Home",
        Ui.Image("img_Title", null, 850, 400).Pin(Anchor.Top, 0, -360).With(new Pulse(0.02f, 3)),
        Ui.IconButton("BtnSetting", Icon.Settings).Pin(Anchor.TopLeft, 92, -96),
        Ui.IconButton("btn_Feedback", Icon.Mail).Pin(Anchor.TopLeft, 92, -240).Hidden(),
        RankLine().Pin(Anchor.TopRight, -450, -96),
        Ui.Screen("BtnGroups",
            Side("Left", Anchor.TopLeft, SideInset,
                Tile("btn_RankingList", Icon.Trophy, "排行", "Ranking", Tone.Purple),
                Tile("btn_Map", Icon.Map, "地图", "Map", Tone.Blue),
                Tile("btn_LevelRankingList", Icon.Rank, "好友榜", "Friends", Tone.Purple).Hidden(),
                Tile("btn_ChatAPP", Icon.Gamepad, "推荐", null, Tone.Blue).Hidden()),
            Side("Right", Anchor.TopRight, -SideInset,
                Tile("btn_Activity", Icon.Gift, "礼包", "Gift", Tone.Danger)
                    .With(Ui.Bubble("txt_Activity", "").Pin(Anchor.Top, 0, 24)),
                Tile("btn_Share", Icon.People, "邀请", "Invite", Tone.Primary),
                Tile("btn_SlideBar", Icon.Bookmark, "侧边栏", "Sidebar", Tone.Blue).Hidden(),
                Tile("btn_CreateShortcut", Icon.Desktop, "加桌面", "Shortcut", Tone.Blue).Hidden(),
                Tile("btn_Attention", Icon.Heart, "关注", "Follow", Tone.Pink).Hidden())),
        PlayButton().Pin(Anchor.Bottom, 0, 365),
        Ui.Row("Dock",
            Ui.Booster("BtnSkinPanel", Icon.Palette, "皮肤", "Skins", tone: Tone.Pink).Sized(220, 196),
            Ui.Button("btn_MoreGame", Icon.Gamepad, "更多游戏", Tone.Primary, "Mini-games").Sized(480, 196),
            Ui.Booster("BtnAwardCollectible", Icon.Medal, "收藏", "Awards", tone: Tone.Blue).Sized(220, 196))
            .Pin(Anchor.Bottom, 0, 130));

    /// <summary>
    /// Pinned 450 from the right, this box of 840 leaves 30 to the screen's edge. The button is 270
    /// wide and sits at 135, flush with the box's left end; the text is moved right by 128 to clear
    /// it.
    /// </summary>
    static Node RankLine() => Ui.Box("_NoADHide", 840, 110,
        Ui.Box("Black", 840, 100, new Plate(KitArt.Pill, KitArt.Pill.Border),
            Ui.Column("RankText",
                    Ui.Text("txt_Rank", "选择地区，为家乡加油！", TextStyles.SmallCaption with { Size = 36 }, maxWidth: 520),
                    Ui.Text("txt_RankEnglish", "Pick your province and cheer it on", EnglishLine, maxWidth: 520))
                .Spaced(-4).At(128, 3)),
        PointButton().Sized(270, 116).Pin(Anchor.Left, 135));

    static Node PointButton()
    {
        var button = Ui.Button("BtnPiont", Icon.Pin, "地区", Tone.Blue);
        // Gives the caption a name of its own, apart from the other buttons' captions. Ui.Button
        // must have made a Caption node, or this fails.
        button.Search("Caption")!.Name = "txt_Point";
        return button;
    }

    /// <summary>
    /// The pulse is on the empty box around them, so button and level bubble swell together.
    /// </summary>
    static Node PlayButton() => Ui.Box("Play", 0, 0, new Pulse(0.035f, 1.4f),
        Ui.Button("btn_Play", Icon.Play, "开始游戏", Tone.Go, "Play").Scaled(1.28f),
        Ui.Bubble("txt_Level", "", Tone.Primary).At(0, 120).Scaled(1.25f));

    static Node Side(string name, Vector2 corner, float x, params ReadOnlySpan<INodePart?> tiles)
    {
        var column = Ui.Column(name, tiles).Spaced(16);
        // Hung by its top, the column grows downwards and its first tile stays in place.
        column.Rect.Pivot = Anchor.Top;
        return column.Pin(corner, x, SideTop);
    }

    static Node Tile(string name, Picture icon, string caption, string? english, Tone tone) =>
        Ui.Booster(name, icon, caption, english, tone: tone).Sized(148, 172);
}
