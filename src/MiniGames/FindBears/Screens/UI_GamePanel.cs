/*
 * Lays out the search screen and keeps its read-outs in step with the level. Build makes the
 * nodes, OnAwake subscribes to the level's events, and OnShow sets the picture and number of the
 * saved level. From then on the clock, the progress count and the time penalty change only as
 * events arrive, while LevelMgr calls ShowCross directly. Clicks on buttons come to OnClick by
 * node name, and presses on the picture go through PicturePress instead.
 */
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FindBear;

/// <summary>The picture, with the read-outs and the hint button above and below the part of it in which bears hide.</summary>
sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    public const string LevelMap = "img_LevelMap";

    const float CrossTilt = 13;

    /// <summary>The next level's picture is read in the background, once this level's no longer needs the processor.</summary>
    const float SecondsToWarmUp = 1;

    /// <summary>The size of the part of the picture in which bears hide.</summary>
    public static Vector2 SearchArea => new(Screen.Width, 1560);

    public Node RestrictRange => Node["RestrictRange"];

    protected internal override bool IsModal => false;

    static KitHub<E_Event> Events => KitHub<E_Event>.Instance;

    /// <summary>
    /// Swings a pooled cross between 13 and -13 degrees at the point of a miss, three passes of 0.3
    /// seconds. It goes back to the pool only after the swing, so that a second quick miss takes
    /// another cross and not this one in mid-swing.
    /// </summary>
    public async Routine ShowCross(Vector2 point)
    {
        var cross = KitPoolMgr.Instance.GetObj(BearArt.GetPrefab(E_Prefab.UIItem_Error)!, Node).Turned(roll: CrossTilt);
        cross.Position = point.WithZ(0);
        await cross.RotateLocalTo(new Vector3(0, 0, -CrossTilt), 0.3f).Linear().Loops(3, LoopKind.Yoyo);
        KitPoolMgr.Instance.PushObj(cross);
    }

    /// <summary>
    /// The names are looked up elsewhere: OnClick matches the buttons, ClickMgr matches the
    /// picture, and the handlers below find the texts, the guide's bear and the penalty's parent.
    /// Rename them in both places. The guide card catches the pointer without a PicturePress, so a
    /// press on it is not charged as a miss.
    /// </summary>
    protected internal override Node Build() => Ui.Screen("Game",
        Ui.Screen(LevelMap, new Image(picture: null) { CatchesPointer = true }, new PicturePress()),
        Ui.Box("RestrictRange", SearchArea.X, SearchArea.Y).At(0, -10),
        MiniUi.SettingsButton("BtnSetting"),
        MiniUi.LevelPill("txt_Level", inEnglish: true),
        ClockFace.Build("txt_Timer").Pin(Anchor.TopRight, -186, -96),
        new Node("CutTimerParent").Pin(Anchor.TopRight, -160, -230),
        Ui.Card("Guide", 700, 190, new Image(Color.Clear) { CatchesPointer = true },
            Ui.Image("Bear", BearArt.Bears[1], 170).At(-260, 22),
            Ui.Text("txt_Progress", "", TextStyles.Heading with { Size = 56 }).At(-94, 8),
            Ui.Text("Caption", "点出藏着的小熊", TextStyles.Body with { Size = 40 }).At(156, 44),
            Ui.Text("English", "Tap the hidden bears.\nTwo tiny cubs only peek!", TextStyles.Small with { Size = 25 })
                .At(156, -20))
            .Pin(Anchor.BottomLeft, 380, 120),
        Ui.Booster("HintBearTool", Icon.Search, ConstData.HintBearToolTitle, "Hint", Badge.Video).Sized(268, 208).Pin(Anchor.BottomRight, -168, 124),
        HostSettings.DeveloperPanel ? UI_NoADsPanel.Opener().Pin(Anchor.TopLeft, 250, -96) : null);

    protected internal override void OnAwake()
    {
        // The type arguments must match what each event carries: one number for the timer and the
        // penalty, two for the progress.
        Events.AddEventListener<int>(E_Event.RefreshTimer, Node.Get<ClockFace>("txt_Timer").RefreshTimer, this);
        Events.AddEventListener<int, int>(E_Event.RefreshLevelProgress, RefreshLevelProgress, this);
        Events.AddEventListener<int>(E_Event.CutLevelTimer, CutLevelTimer, this);
    }

    protected internal override void OnShow(object?[] args)
    {
        var level = Game.Data.Level;
        Node.Get<Image>(LevelMap).Picture = BearArt.GetLevelMap(level);
        MiniUi.ShowLevel(Node.Search("txt_Level")!, level);
        // The level number is taken when the panel is shown, so showing level 3 warms up the
        // picture of level 4.
        After(SecondsToWarmUp, () => Warmup.Add(BearArt.GetLevelMap(level + 1)));
    }

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnSetting":
                OpenSettings();
                break;
            case "HintBearTool":
                // Only asks for the advert, naming the tool as its purpose; the hint itself is
                // given in LevelMgr.UseTool.
                Events.EventTrigger(E_Event.PlayAD, E_AD.HintBearTool, Array.Empty<object?>());
                break;
            default:
                OpenStockPanel(clicked);
                break;
        }
    }

    static void OpenSettings()
    {
        Log.Info("开启设置界面！");
        Log.Info("功能需要，目前没用设置界面，直接执行重启游戏逻辑");
        Game.Game.OpenSettings(ownActions: true);
    }

    void RefreshLevelProgress(int found, int total)
    {
        Node.Get<Label>("txt_Progress").Text = $"{found}/{total}";
        var mascot = Node["Guide/Bear"];
        // The opening refresh, with 0 found, leaves the bear still. A find during a punch updates
        // the count but starts no second punch, so the scales do not pile up.
        if (found > 0 && !mascot.IsTweening) mascot.PunchScale(0.3f, 0.4f);
    }

    /// <summary>
    /// Each miss gets a label of its own, which returns itself to the pool once faded, so the
    /// penalties of quick misses can overlap.
    /// </summary>
    void CutLevelTimer(int seconds) =>
        KitPoolMgr.Instance.GetObj(BearArt.GetPrefab(E_Prefab.UIItem_CutTimer)!, Node["CutTimerParent"]).Get<Item_CutTimer>().Init(seconds);
}
