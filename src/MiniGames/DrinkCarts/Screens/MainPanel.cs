using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>
/// The level's number, the settings, the three skills, and on level 1 a guide that points at the carts to swipe. One hint
/// shows at a time: the level's tip, a step's tip or the hand, and each that comes replaces the one showing.
/// </summary>
public sealed class MainPanel(SettingPanel settings) : MainPanelComponents
{
    const float HandSwipe = 160;

    /// <summary>The first levels say, in a line at the top, what to do.</summary>
    const int LevelsWithHint = 2;

    /// <summary>How long a guide step's tip is read before the hand takes its place and shows the swipe.</summary>
    public const float TipSeconds = 2.5f;

    /// <summary>Where tips stand: under the level's number, clear of the board.</summary>
    const float TipRow = -230;

    static readonly string[] GuideTexts = ["滑动手推车移动", "需要向没有阻挡的方向移动", "需要收集3个同色饮料罐消除！"];
    static readonly string[] GuideEnglish = ["Swipe a cart to move it", "Send it the way nothing blocks", "Three carts of a colour fill a box!"];

    /// <summary>Past the guide's last step: once a level has been torn down, the guide does not come back.</summary>
    public const int GuideDone = 5;

    public static MainPanel Panel => Qem.UIManager.GetPanel<MainPanel>();

    public int GuideIndex { get; set; }

    CartBehaviour? guided;
    bool guidedForward;

    // How long the step's tip has left before the hand comes.
    float tipLeft;

    Node Guide => GuidePanelRect;

    Node Tip => Node["Hint"];

    Node GuideTip => GuideTextText;

    Node Hand => GuideHandImg;

    /// <summary>The hint showing, or none: the level's tip, a guide step's tip or the hand.</summary>
    public Node? Showing => new[] { Tip, GuideTip, Hand }.FirstOrDefault(hint => hint.IsLive);

    public static Node Build(SettingPanel settings) => Ui.Screen("MainPanel", new MainPanel(settings),
        MiniUi.SettingsButton("SettingBtn"),
        LevelImage(),
        Ui.Hint("把推车滑出去，送到同色的收银台", "Swipe carts out to the till of their colour").Named("Hint").Pin(Anchor.Top, 0, TipRow),
        MiniUi.Boosters(
            Ui.Booster("SkillBtn1", Icon.Shuffle, "刷新", "Recolour", Badge.Video),
            Ui.Booster("SkillBtn2", Icon.Box, "消除", "Fill boxes", Badge.Video),
            Ui.Booster("SkillBtn3", Icon.Trash, "清空", "Clear queue", Badge.Video)),
        Ui.Screen("GuidePanel",
            Ui.Hint(GuideTexts[0], GuideEnglish[0]).Named("GuideText").Pin(Anchor.Top, 0, TipRow),
            Ui.Hand().Hidden()).Hidden());

    // Only a developer's build opens the level panel from the level's number; otherwise it is no button at all.
    static Node LevelImage()
    {
        var pill = MiniUi.LevelPill("levelText", inEnglish: true);
        return HostSettings.DeveloperPanel ? pill.With(new Button()) : pill;
    }

    /// <summary>Gives each of the five buttons its click.</summary>
    protected override void BindButtonEvent()
    {
        levelImageBtn?.Clicked += OnlevelImageBtnClick;
        SettingBtnBtn.Clicked += OnSettingBtnBtnClick;
        SkillBtn1Btn.Clicked += OnSkillBtn1BtnClick;
        SkillBtn2Btn.Clicked += OnSkillBtn2BtnClick;
        SkillBtn3Btn.Clicked += OnSkillBtn3BtnClick;
    }

    void OnlevelImageBtnClick() => SelectLevelPanel.ShowPanel();

    void OnSettingBtnBtnClick() => settings.Open();

    void OnSkillBtn1BtnClick() => OpenSkill(0);

    void OnSkillBtn2BtnClick() => OpenSkill(1);

    void OnSkillBtn3BtnClick() => OpenSkill(2);

    public void UpdateLevelText(int level)
    {
        MiniUi.ShowLevel(levelTextText.Node, level);
        ShowOnly(level <= LevelsWithHint ? Tip : null);
    }

    public void HideHint() => Tip.Active = false;

    public void ShowGuide()
    {
        Guide.Active = true;
        UpdateGuide();
    }

    public void HideGuide() => (Guide.Active, guided) = (false, null);

    // The guide's two hints live under its root, so each switches on its own, and the level's tip goes when one comes.
    void ShowOnly(Node? hint)
    {
        foreach (var each in new[] { Tip, GuideTip, Hand }) each.Active = each == hint;
    }

    /// <summary>Points at the next of the first group's first three carts; after the third has gone, hides.</summary>
    public void UpdateGuide()
    {
        if (!Guide.Active) return;
        if (GuideIndex > 2)
        {
            HideGuide();
            return;
        }

        var text = GuideTextText;
        text.Search("Caption")!.Get<Label>().Text = GuideTexts[GuideIndex];
        text.Search("English")!.Get<Label>().Text = GuideEnglish[GuideIndex];
        guided = LevelManager.Instance.CartBehaviours[0][GuideIndex];
        var lanes = LevelManager.Instance.Snapshot();
        guidedForward = lanes.Carts.ContainsKey(guided.Index) && lanes.WayOut(guided.Index) is { } way
            ? way == guided.LaneForward(true)
            : true;
        GuideIndex++;
        ShowOnly(GuideTip);
        tipLeft = TipSeconds;
    }

    protected override void OnLateFrame()
    {
        if (guided is not { IsAlive: true } cart || !Guide.Active) return;
        if (GuideTip.Active)
        {
            tipLeft -= Time.Delta;
            if (tipLeft > 0) return;
            ShowOnly(Hand);
        }

        if (!Hand.Active) return;
        var forward = guidedForward;
        var camera = Camera.Main;
        var (from, to) = (camera.WorldToScreen(cart.Node.Position), camera.WorldToScreen(cart.Node.Position + cart.DirOf(forward)));
        var hand = Hand;
        LevelGame.PointHand(hand, cart.Node);
        hand.Get<GuideHand>().Swipe = Vector2.Normalize(to - from) * HandSwipe;
    }

    static void OpenSkill(int skill)
    {
        var orders = OrderManager.Instance;
        if (orders.IsSkill || orders.IsGameOver || LevelManager.Instance.Round.IsOver) return;
        SkillPanel.Panel.ShowSkill(skill, isEnd: false);
    }
}
