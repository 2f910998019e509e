/*
 * Shows the win screen and carries out the win itself: OnShow calls ChangePlayerData, which grants
 * the award, raises and saves the level, passes it on to the skin shop and reports it. Each
 * showing therefore counts as one win, so the panel must be shown once for each. OnAwake first
 * records where the picture, the award and its name stand, because the award animation moves or
 * shrinks them and later showings have to restore them.
 */
using Tambor.Art;
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>A level won. Showing it grants the award and saves the progress, before the player chooses anything.</summary>
public sealed class UI_GameWinPanel() : ResultPanel(E_UIPanel.UI_GameWinPanel)
{
    const float AwardSeconds = 0.3f, AwardScale = 3, AwardY = -50;
    const float NameRise = 20, NameScale = 0.6f;

    /// <summary>
    /// Filled once in OnAwake for three elements; Restore throws for a node that isn't among them.
    /// </summary>
    readonly Dictionary<Node, VecSaved> vecPairs = [];

    Node Face => Control("_Face");

    Item_Award Award => Root.Get<Item_Award>(Item_Award.NodeName);

    Node AwardName => Control("AwardName");

    protected override Node Build() => Ui.Screen("Win",
        Ui.Screen("Backdrop", new Image(ResultArt.Glow) { CatchesPointer = true }),
        Ui.Rays(1300).At(0, -20).Tinted(Color.White.WithAlpha(0.7f)),
        Ui.Box("Rain", 0, 0, new Particles(Effects.ConfettiRain)).Scaled(100).Pin(Anchor.Top, 0, 40),
        Ui.Stars("Stars").Scaled(1.15f).At(0, 690),
        Ui.Box("Heading", 0, 0, new PopIn(from: 0.3f), Ui.Title("闯关成功", "Level complete!", Tone.Danger).Scaled(1.22f)).At(0, 440),
        Ui.Box("_Face", 0, 0,
            Ui.Box("Ride", 0, 0, new Bob(new(0, 9, 0), 0.7f), Ui.Image("Bus", ResultArt.FullBus(VehicleStyle.City), 640, 520))).At(0, -40),
        Item_Award.Build(onCard: false),
        ResultArt.Feeling(Emoji.Love, -390, 170, 170, delay: 0.3f),
        ResultArt.Feeling(Emoji.Happy, 390, 130, 170, delay: 0.55f),
        Ui.Box("Next", 0, 0, new Pulse(0.035f, 1.4f),
            Ui.Button("btn_NextLevel", Icon.Next, "下一关", Tone.Go, "Next level").Scaled(1.2f)).At(0, -500),
        HomeButton().Scaled(0.85f).At(0, -700),
        Ui.Image("btn_JumpAppBanner", null, 700, 150).Pin(Anchor.Bottom, 0, 90)
            .With(new Button(), Ui.Text("txt_JumpAppName", "", TextStyles.Caption)));

    protected override void OnAwake()
    {
        // Measured before the award animation has run, so the saved values are the layout's own.
        foreach (var element in new[] { Face, Award.Node, AwardName }) vecPairs[element] = new VecSaved(element);
        var app = SDKMgr.Instance.appConfig;
        Control("btn_JumpAppBanner").Active = !string.IsNullOrEmpty(app.appID);
        Root.Get<Label>("txt_JumpAppName").Text = app.name ?? "";
    }

    protected override void OnShow(object?[] args)
    {
        base.OnShow(args);
        // Read at each showing rather than once in OnAwake; while imgData is null the banner has
        // no picture.
        Root.Get<Image>("btn_JumpAppBanner").Picture = DownLoadAppConfig.Instance.imgData?.GetBannerImg();
        Root.Get<Image>("Bus").Picture = ResultArt.FullBus(Skins.StyleOf(SkinShopManager.CurrentUsingId));
        ChangePlayerData();
    }

    /// <summary>
    /// A win without a new award leaves this node untouched, so the last award would still be on
    /// view if it weren't hidden here.
    /// </summary>
    protected override void OnHide() => Award.Node.Active = false;

    protected override void OnClick(Node clicked)
    {
        base.OnClick(clicked);
        if (clicked.Name == "btn_JumpAppBanner") SDKMgr.Instance.JumpApp();
        if (clicked.Name != "btn_NextLevel") return;
        // ChangePlayerData has already raised the level by now: a win that takes it from 0 to 1
        // brings no ad, one from 1 to 2 does.
        if (DataMgr.PlayerData.level > 1) SDKMgr.Instance.PlayInterstitialAD();
        StartLevel();
    }

    /// <summary>
    /// Stops at HighestLevel: a count that has reached it comes back unchanged, so winning the last
    /// level again doesn't run past the end.
    /// </summary>
    static int OneMore(int count) => count < ConstData.HighestLevel ? count + 1 : count;

    void ChangePlayerData()
    {
        var player = DataMgr.PlayerData;
        // An earlier award may have shrunk the picture to nothing, and AddAward returns early when
        // there is no new award, so it is restored here in either case.
        Restore(Face);
        // This comes before SaveData so that the new award and the new level are written together.
        if (AddAward()) Log.Info("添加过关奖励");
        player.level = OneMore(player.level);
        player.SaveData();
        SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, player.level);
        // This count is kept apart from the player's record, under its own PlayerPrefs key, but
        // grows by the same capped step.
        DataMgr.Instance.unLockLocationCount = OneMore(DataMgr.Instance.unLockLocationCount);
        MiniGameSolution.PlayerPrefs.SetInt(ConstData.UnLockLocationCount, DataMgr.Instance.unLockLocationCount);
        player.UploadData();
        SDKMgr.Instance.UploadPlayerData(player.level);
        SDKMgr.Instance.Report("MainLevelWin", "游戏胜利", new() { ["MainLevel"] = player.level });
    }

    /// <summary>
    /// Returns false, with nothing recorded or moved, if there is no award or the player already
    /// has it.
    /// </summary>
    bool AddAward()
    {
        var won = DataMgr.PlayerData.mainLevelAward;
        if (DataMgr.MainLevelAwardData.GetAward() is not { } award || won.Contains(award.id)) return false;
        won.Add(award.id);
        Award.RefreshComponent($"恭喜获得{award.name}", $"You won the {award.English}!", award.sprite, award.sprite_gray, toListen: false);

        var (widget, name) = (Restore(Award.Node), Restore(AwardName));
        var nameHome = vecPairs[name].initAnchPos;
        // The joined tweens start together and last 0.3 s: the award slides to its place and grows
        // to 3 while its name rises by 20 and shrinks to 0.6. The picture waits until 0.15 s and
        // shrinks to nothing in the other 0.15 s, so everything ends at the same moment.
        this.Sequence()
            .Append(widget.SlideTo(new Vector2(0, AwardY), AwardSeconds).Linear())
            .Join(widget.ScaleTo(AwardScale, AwardSeconds).Linear())
            .Join(name.SlideTo(Axis.Y, nameHome.Y + NameRise, AwardSeconds).Linear())
            .Join(name.ScaleTo(NameScale, AwardSeconds).Linear())
            .Insert(AwardSeconds / 2, Face.ScaleTo(0, AwardSeconds / 2).Linear());
        return true;
    }

    Node Restore(Node element) => vecPairs[element].Restore(element);

    /// <summary>Where an element stood and how large it was when the panel was made, so that every showing starts alike.</summary>
    sealed class VecSaved(Node element)
    {
        /// <summary>
        /// Read once, on construction; later moves of the element don't change it.
        /// </summary>
        public Vector2 initAnchPos { get; } = element.Rect.Position;

        public Vector3 initLocacScale { get; } = element.Scale;

        public Node Restore(Node to)
        {
            to.At(initAnchPos).Scale = initLocacScale;
            return to;
        }
    }
}
