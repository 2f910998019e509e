using Tambor.MiniGames;

namespace Tambor.TurtlesTouch;

/// <summary>
/// The game's screens: the order panel with its free plays of the day, the lucky colour, the two counters over the boxes,
/// the pictures that greet a lucky turtle, a pair, a line and an emptied board, the one offer, and the results: the finish
/// with the score, which the kit's results show as the round is won, and the ranking after it. The settings button stands
/// above the mask, so the game can be left from any of them.
/// </summary>
public sealed class UIMgr() : ResultScreens<UIMgr>(Results)
{
    public const string PlayCountKey = "PlayCount", LastClickTimeKey = "LastClickTime";

    const float EffectSeconds = 1.6f, TipSeconds = 2;
    /// <summary>A press on the finish button this soon after it shows is the end of a tap meant for the board, and is let pass.</summary>
    const float FinishLock = 0.5f;

    static readonly ResultStyle Results = new() { WinSound = TurtleSounds.Win, Hud = "Hud", WinPanel = "finishPre" };

    float finishShownAt = float.NegativeInfinity;
    int finishScore;

    /// <summary>The counters' width and where their caption, count and unit stand in them.</summary>
    const float CounterWidth = 380, CollectedAt = 128, PileAt = 76, TextLift = 20;

    /// <summary>The counters stand this far over the boxes' far rims.</summary>
    static readonly Vector3 OverBox = new(0, 1.4f, 1.3f);

    readonly int playCount = DailyPlays.Allowance;
    Node root = null!;
    Node tips = null!;
    SendButtonClick? sendButton;
    Node? hint, hand;

    /// <summary>Each two-video button and the one that takes its place after the first video.</summary>
    (Node First, Node Second)[]? twins;
    int clickButtonCount02 = 2, clickButtonCount04 = 2;

    /// <summary>The videos still to watch for the premium order, which one video buys.</summary>
    public int clickButtonCount01 { get; private set; } = 1;

    /// <summary>The videos still to watch for more standard bags, which one video buys.</summary>
    public int clickButtonCount03 { get; private set; } = 1;

    public int currentPlayCount { get; private set; }

    public string lastClickTime { get; private set; } = "";

    public OrderType currentSelectButton { get; private set; }

    public ExtendOrderType currentExtendSelectButton { get; private set; }

    public int currentRemainingItemCount { get; private set; }

    /// <summary>The turtles collected into the box in this game.</summary>
    public static int currentGetItemCount => GamePlay.Existing?.boxWithTurtlesCount ?? 0;

    /// <summary>The videos still owed for the two extensions, as each video leaves them; nothing reads them.</summary>
    public IReadOnlyList<int> adExtendCount => [clickButtonCount03, clickButtonCount04];

    public Node panelPre => root["panelPre"];

    public Node panelSelectTurtlePre => root["panelSelectTurtlePre"];

    public Node extendOrderPre => root["extendOrderPre"];

    public Node finishPre => WinPanel;

    public Node rankingListPanelPre => root["rankingListPanelPre"];

    public Node maskPanel => root["maskPanel"];

    Node Find(string name) => root.Search(name) ?? throw new KeyNotFoundException(name);

    public Node Build()
    {
        root = MiniUi.Screens(this,
            Ui.Screen("Hud",
                Counter("currentGetItemCountText", Icon.Star, ("已收集:", 0), CollectedAt, ("", 0), "Collected"),
                Counter("currentRemainingItemCountText", Icon.Box, ("剩余:", -20), PileAt, ("包", 140), "Bags left"),
                LuckyDisplay().Pin(Anchor.Top, 0, -120),
                Ui.Screen("Tips"),
                Effects(),
                Ui.Hint("按下发货，袋子落上棋盘拆出乌龟", "Press the button to send bags onto the board").Named("sendHint").Pin(Anchor.Bottom, 0, 480).Hidden(),
                Ui.Hand().Named("sendHand").Hidden()),
            Ui.Backdrop("maskPanel"),
            OrderPanel.Build(this).Named("panelPre"),
            SelectLuckyColor.Build().Named("panelSelectTurtlePre").Hidden(),
            OfferPanel.Build(this).Named("extendOrderPre").Hidden(),
            FinishPanel.Build(this).Named("finishPre").Hidden(),
            RankingPanel.Build(this).Named("rankingListPanelPre").Hidden(),
            MiniUi.SettingsButton("btn_Setting").OnClick(OpenSettingPanel));
        tips = root["Hud/Tips"];
        return root;
    }

    protected override LevelGame Game => GamePlay.Instance;

    protected override void OnCreate() => LoadData();

    /// <summary>A new game: the order panel over the mask, the counters at nought and the videos owed again.</summary>
    public void UIInit()
    {
        panelPre.Active = maskPanel.Active = true;
        panelSelectTurtlePre.Active = extendOrderPre.Active = finishPre.Active = rankingListPanelPre.Active = false;
        Find("luckTurtleText").Active = false;
        Find("deluxeBtn").Active = true;
        Find("extendPremiumBtn").Active = true;
        (clickButtonCount01, clickButtonCount02, clickButtonCount03, clickButtonCount04) = (1, 2, 1, 2);
        (currentRemainingItemCount, currentSelectButton, currentExtendSelectButton) = (0, OrderType.Null, ExtendOrderType.Null);
        foreach (var effect in root["Hud/Effects"].Children) effect.Active = false;
        Find("luckyTurtleImage").Active = Find("flashImage").Active = false;
        tips.DestroyChildren();
        UpdateTmpText01();
        UpdateTmpText(0);
        PlaceCounters();
        RefreshPlayCount();
    }

    /// <summary>"剩余:" count "包": the pile's count.</summary>
    public void UpdateTmpText(int count) => Find("currentRemainingItemCountText").Get<NumberText>("Count").Value = count;

    /// <summary>"已收集:" and the score.</summary>
    public void UpdateTmpText01() =>
        Find("currentGetItemCountText").Get<NumberText>("Count").Value = currentGetItemCount;

    public void OpenSettingPanel()
    {
        Log.Info("打开设置面板");
        GamePlay.Instance.OpenSettings(hasReplay: false);
    }

    // The orders. A video or share that fails changes nothing, and the button can be pressed again.
    public void StandardOrder()
    {
        if (!DailyPlays.HasFreePlay(currentPlayCount)) return;
        currentPlayCount++;
        SaveData();
        RefreshPlayCount();
        OpenLuckyPanel(OrderType.Standard);
    }

    public void ShareButtonClick() => TurtlesTouch.Instance.Share(() => OpenLuckyPanel(OrderType.Standard));

    public void PremiumOrder() => TurtlesTouch.Instance.PlayAD(() =>
    {
        Log.Info("高级广告观看完成");
        clickButtonCount01--;
        OpenLuckyPanel(OrderType.Premium);
    });

    public void DeluxeOrder() => TurtlesTouch.Instance.PlayAD(() =>
    {
        Log.Info("豪华广告观看完成");
        clickButtonCount02--;
        Find("deluxeBtn").Active = false;
        if (clickButtonCount02 == 0) OpenLuckyPanel(OrderType.Deluxe);
    });

    /// <summary>OK on the lucky colour panel: the colour shows in the corner and the order's bags are made.</summary>
    public void OkButtonClick()
    {
        var picker = SelectLuckyColor.Instance;
        if (picker.currentShowImage is null)
        {
            tips.Add(Ui.Toast("请先选一个幸运色", "Pick a lucky colour first").With(new Fleeting(1.5f, 200)).At(540, 700, 0));
            return;
        }

        panelSelectTurtlePre.Active = false;
        var lucky = Find("luckyTurtleImage");
        lucky.Get<Image>().Picture = SelectLuckyColor.Pictures[picker.luckyColorValue];
        lucky.Active = Find("flashImage").Active = Find("luckTurtleText").Active = true;
        maskPanel.Active = false;
        GamePlay.Instance.BeginOrder(currentSelectButton, picker.luckyColorValue);
    }

    public void ExtendStandardOrder() => TurtlesTouch.Instance.PlayAD(() =>
    {
        Log.Info("增加普通订单广告观看完成");
        clickButtonCount03--;
        Extended(ExtendOrderType.Standard);
    });

    public void ExtendPremiumOrder() => TurtlesTouch.Instance.PlayAD(() =>
    {
        Log.Info("增加高级订单广告观看完成");
        clickButtonCount04--;
        Find("extendPremiumBtn").Active = false;
        if (clickButtonCount04 == 0) Extended(ExtendOrderType.Premium);
    });

    public void ExitOrder()
    {
        maskPanel.Active = false;
        currentExtendSelectButton = ExtendOrderType.Null;
        SwitchExtendOrderType(ExtendOrderType.Null);
    }

    public void SwitchExtendOrderType(ExtendOrderType type)
    {
        if (type == ExtendOrderType.Null)
        {
            extendOrderPre.Active = false;
            GamePlay.Instance.ExitButtonRemoveSceneAllTurtles();
            return;
        }

        currentRemainingItemCount = Orders.Bags(type);
        GamePlay.Instance.Extend(type);
    }

    /// <summary>The finish button: on to the ranking, and the collected turtles go.</summary>
    public void FinishGame()
    {
        if (Time.Elapsed - finishShownAt < FinishLock) return;
        ShowCurrentPanel(rankingListPanelPre);
        foreach (var collected in GamePlay.Instance.lists) collected.Destroy();
        GamePlay.Instance.lists.Clear();
    }

    public void BacktoMain() => BackToMain();

    /// <summary>A new game from the ranking: the order panel, without the mask.</summary>
    public void RePlayGame()
    {
        ReplayLevel();
        maskPanel.Active = false;
    }

    public void ShowOffer() => maskPanel.Active = extendOrderPre.Active = true;

    /// <summary>The round is won with the score that the finish panel shows, unless it is already decided.</summary>
    public void ShowFinish(int score)
    {
        finishScore = score;
        ShowWin();
    }

    /// <summary>The finish panel over the mask, with the score in digits; its button wakes a moment later, so a late tap does not skip it.</summary>
    protected override void Open(Node panel)
    {
        if (panel == finishPre) FillFinish();
        panel.Active = true;
    }

    void FillFinish()
    {
        maskPanel.Active = true;
        finishShownAt = Time.Elapsed;
        var digits = ScoreDigits.Of(finishScore);
        for (var i = 0; i < 3; i++)
        {
            var image = Find($"image0{i + 1}");
            image.Active = i < digits.Count;
            if (image.Active) image.Get<Label>().Text = SwitchCurrentNumberImage(digits[i]);
        }
    }

    /// <summary>The bags of an order, by its type. Nothing calls it: each order's button gives its own.</summary>
    public static int SwitchOrderType(OrderType type) => Orders.Bags(type);

    /// <summary>Plays the click. Nothing calls it.</summary>
    public void PlayClickVideo() => MiniAudioManager.Instance.PlayOneShot(TurtleSounds.Click);

    /// <summary>Gives back today's free plays. Nothing calls it.</summary>
    public void ResetPlayCount()
    {
        currentPlayCount = 0;
        SaveData();
        RefreshPlayCount();
    }

    /// <summary>The picture of a digit.</summary>
    public static string SwitchCurrentNumberImage(int digit) => $"{digit}";

    public void LuckyImageAnim() => PlayAnim(TurtleSounds.Luck, "luckyImage");

    public void HitImageAnim() => PlayAnim(TurtleSounds.Peng, "hitImage");

    public void ThreeHitImageAnim() => PlayAnim(TurtleSounds.Sanlian, "threehitImage");

    public void ClearSceneImageAnim() => PlayAnim(TurtleSounds.Clear, "clearSceneImage");

    /// <summary>Where the i-th of three one-bag tips would rise over the pile box: its left, middle or right. Nothing calls it.</summary>
    public static Vector2 SwitchCurrentExtendCountTextTipTran(int i) =>
        Camera.Main.WorldToScreen(TurtleScene.Box2 + OverBox * 0.6f) + new Vector2(80 * (Math.Clamp(i, 0, 2) - 1), 0);

    /// <summary>"+1" or "+5" rising over the pile box.</summary>
    public void BagTip(int bags)
    {
        var at = Camera.Main.WorldToScreen(TurtleScene.Box2 + OverBox * 0.6f);
        tips.Add(Ui.Bubble("extendTextTip", $"+{bags}", bags > 1 ? Tone.Primary : Tone.Go)
            .With(new Fleeting(TipSeconds, 160)).At(at.X + Rng.Cosmetic.Range(-80f, 80f), at.Y, 0));
    }

    void PlayAnim(ClipRes sound, string picture)
    {
        MiniAudioManager.Instance.PlayOneShot(sound);
        var effects = root["Hud/Effects"];
        foreach (var effect in effects.Children) effect.Active = false;
        var shown = effects[$"{picture}0{Rng.Cosmetic.Range(1, 3)}"];
        shown.Active = true;
        GamePlay.Instance.Round.After(EffectSeconds, () => shown.Active = false);
    }

    void Extended(ExtendOrderType type)
    {
        extendOrderPre.Active = maskPanel.Active = false;
        currentExtendSelectButton = type;
        SwitchExtendOrderType(type);
    }

    void OpenLuckyPanel(OrderType type)
    {
        panelPre.Active = false;
        currentRemainingItemCount = Orders.Bags(type);
        currentSelectButton = type;
        panelSelectTurtlePre.Active = true;
    }

    /// <summary>The free plays of today. A stored day that is not today, or that cannot be read, starts the count again.</summary>
    void LoadData()
    {
        currentPlayCount = Storage.GetInt(PlayCountKey, 0);
        var today = DailyPlays.Format(Time.Now);
        var isStored = Storage.HasKey(LastClickTimeKey);
        lastClickTime = Storage.GetString(LastClickTimeKey, today);
        if (DailyPlays.IsNewDay(lastClickTime, Time.Now)) (currentPlayCount, lastClickTime) = (0, today);
        else if (isStored) return;

        // The day is written whenever the count is counted from it, so that a later day finds it and starts again.
        SaveData();
    }

    void SaveData()
    {
        Storage.SetInt(PlayCountKey, currentPlayCount);
        Storage.SetString(LastClickTimeKey, lastClickTime);
        Storage.Save();
    }

    void RefreshPlayCount()
    {
        Find("standardBtn").Active = DailyPlays.HasFreePlay(currentPlayCount);
        Find("currentplayCountText").Get<Label>().Text = $"每日免费{currentPlayCount}/{playCount}次";
        Find("currentplayCountEnglish").Get<Label>().Text = $"Free today: {currentPlayCount}/{playCount}";
    }

    /// <summary>Until the first send of a game, the hint and a hand on the button show whenever it takes one.</summary>
    protected override void OnLateFrame()
    {
        var game = GamePlay.Existing;
        var isFirst = game is { isCanClickSend: true, round: { Score: 0 } round } && round.Board.IsEmpty && !maskPanel.Active;
        sendButton ??= Scenes.Active.Root.Search("SendButton")?.Find<SendButtonClick>();
        (hint ??= Find("sendHint")).Active = isFirst;
        LevelGame.PointHand(hand ??= Find("sendHand"), isFirst && sendButton is { IsReady: true } ? sendButton.Node : null);
    }

    protected override void OnFrame()
    {
        twins ??= [(Find("deluxeBtn"), Find("deluxeBtn02")), (Find("extendPremiumBtn"), Find("extendPremiumBtn02"))];
        foreach (var (first, second) in twins) second.Active = !first.Active;
    }

    void PlaceCounters()
    {
        var camera = Camera.Main;
        Find("currentGetItemCountText").Position = PosChangeUtility.WorldPos2UIAnchoredPosition3D(camera, TurtleScene.Box1 + OverBox);
        Find("currentRemainingItemCountText").Position = PosChangeUtility.WorldPos2UIAnchoredPosition3D(camera, TurtleScene.Box2 + OverBox);
    }

    /// <summary>
    /// A pill over a box with its caption, its count and the count's unit, each centred where given. The count is drawn
    /// digit by digit, so that one that changes with every bag makes no new text.
    /// </summary>
    static Node Counter(string name, Picture icon, (string Text, float At) caption, float countAt, (string Text, float At) unit,
        string english) =>
        Ui.Pill(name, icon, "", english, CounterWidth).Floating().With(
            Ui.Text("Caption", caption.Text, TextStyles.Caption).At(caption.At, TextLift),
            new Node("Count", new NumberText(0, TextStyles.Caption)).At(countAt, TextLift, 0),
            Ui.Text("Unit", unit.Text, TextStyles.Caption).At(unit.At, TextLift));

    static Node LuckyDisplay() => Ui.Box("LuckyColor", 230, 260,
        Ui.Rays(300).Named("flashImage"),
        Ui.Image("luckyTurtleImage", null, 190),
        Ui.Text("luckTurtleText", "幸运色", TextStyles.SmallCaption).Pin(Anchor.Bottom, 0, 34)
            .With(Ui.Text("English", "Lucky colour", TextStyles.SmallCaption with { Size = 24 }).At(0, -34)));

    static Node Effects() => Ui.Screen("Effects",
        Effect("luckyImage01", "幸运！", "Lucky colour!", Tone.Go), Effect("luckyImage02", "好运来！", "Lucky!", Tone.Go),
        Effect("hitImage01", "碰！", "A pair!", Tone.Blue), Effect("hitImage02", "对对碰！", "Pair!", Tone.Blue),
        Effect("threehitImage01", "三连！", "Three in a line!", Tone.Primary), Effect("threehitImage02", "一线！", "A line!", Tone.Primary),
        Effect("clearSceneImage01", "清台！", "Board cleared!", Tone.Purple), Effect("clearSceneImage02", "全清！", "All clear!", Tone.Purple));

    static Node Effect(string name, string text, string english, Tone tone) =>
        Ui.Title(text, english, tone).Named(name).With(new PopIn()).Pin(Anchor.Centre, 0, 420).Hidden();
}
