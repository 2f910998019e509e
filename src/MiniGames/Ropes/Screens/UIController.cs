using Tambor.MiniGames;

namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The game's screens: the level and the steps left, a way home and the settings at the top, the prompt that starts each
/// level, the revive offer, and the win and the loss. On the first level a hand shows the first plug to move and where.
/// </summary>
sealed class UIController() : ResultScreens<UIController>(new ResultStyle
{
    WinSound = RopeSounds.Win,
    LoseSound = RopeSounds.Lose,
    LossReason = ("步数用完了，绳子还缠着", "Out of steps, and still tangled"),
    LevelText = "txt_Level",
    LevelInEnglish = true,
})
{
    const float HandLift = 0.9f;

    readonly EasyRopeSettingPanel settings = new();
    PlugMove? guide;

    /// <summary>While it is, taps on the ropes' plugs and sockets do nothing.</summary>
    public bool isUnMouseClick { get; set; } = true;

    protected override LevelGame Game => GameController.Instance;

    Node promptPanel => Node["promptPanel"];

    Node StepBox => Node["GamePanel/StepBox"];

    UI_ResurrectionPanel resurrectionPanel => Node.FindBelow<UI_ResurrectionPanel>()!;

    public Node Build() => Build(Hud(), Prompt(), UI_ResurrectionPanel.Build(), UI_NoADsPanel.Build(), settings.Build());

    IEnumerable<Node?> Hud() =>
    [
        MiniUi.ExitButton("btn_Home").OnClick(GoHome),
        Ui.IconButton("btn_Setting", Icon.Settings).Pin(Anchor.TopRight, -92, -96).OnClick(settings.Open),
        Ui.Box("StepBox", 320, 128, Ui.Pill("txt_Step", Icon.Hourglass, "", "Steps left", 320)).Pin(Anchor.Top, 0, -236),
        Ui.Hint("点插头抬起，再点空插座放下", "Tap a plug to lift it, then tap a free socket").Named("Hint").Pin(Anchor.Bottom, 0, 110),
        Ui.Hand(),
    ];

    // The prompt leaves the board in sight and the way home in reach.
    Node Prompt() => Ui.Screen("promptPanel",
        Ui.Column("Prompt",
                Ui.Hint("把插头换到别的插座，直到没有绳子压着别的绳子", "Move the plugs until no rope lies over another"),
                Ui.Button("btn_Start", Icon.Play, "开始", Tone.Go, "Play").OnClick(HidePromptPanel).With(new Pulse(period: 1.4f)))
            .Spaced(28).Pin(Anchor.Bottom, 0, 250));

    /// <summary>Play starts: taps count, and the checks run.</summary>
    public void HidePromptPanel()
    {
        isUnMouseClick = false;
        GameController.Instance.Begin();
        promptPanel.Active = false;
        GamePanel["Hint"].Active = true;
    }

    /// <summary>The next level, after a win.</summary>
    public void NextPlay() => NextLevel();

    /// <summary>The same level again.</summary>
    public void Replay() => ReplayLevel();

    public void GoHome() => BackToMain();

    public void RefreshLevelText(int level) => SetLevelText($"第{level}关", $"Level {level}");

    public void RefreshStep(int step) => Node.Get<Label>("txt_Step").Text = $"剩余步数：{step}";

    public void StepUIActive(bool active) => StepBox.Active = active;

    public void ShowWinPanel() => SetWinPanelActive(true);

    public void ShowFailPanel() => SetFailPanelActive(true);

    public void ShowResurrectionPanel(params object[] args) => resurrectionPanel.OnShow(args);

    /// <summary>Not called: the taps are turned off and on by the panels.</summary>
    public void SetUnClick(bool value) => isUnMouseClick = value;

    protected override void OnCreate() => Reset();

    protected override void OnStart()
    {
        base.OnStart();
        GameController.Instance.OnRefreshStep += RefreshStep;
    }

    // Every way a level starts shows its prompt: the next, the replay, the settings' replay, the developer's list.
    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        Reset();
        var level = GameController.Instance.levelObj!;
        guide = GameController.Instance.Level == 1 ? TangleSearch.Solve(level.Template.Tangled)?.FirstOrDefault() : null;
    }

    void Reset()
    {
        isUnMouseClick = true;
        SetWinPanelActive(false);
        SetFailPanelActive(false);
        promptPanel.Active = true;
        GamePanel["Hint"].Active = false;
        resurrectionPanel.Init();
        resurrectionPanel.Node.Active = false;
        Node.Find<UI_NoADsPanel>()?.HideLevelBox();
    }

    // The first level's hand: over the plug to lift, then over the socket to send it to.
    protected override void OnFrame()
    {
        var hand = GamePanel["Hand"];
        var game = GameController.Existing;
        if (guide is not { } move || game?.curLevelObj is not { } stage || game.state != E_GameState.Play || isUnMouseClick)
        {
            hand.Active = false;
            return;
        }

        var clicks = ClickMgr.Instance;
        if (clicks.endGrid?.Index == move.Socket) guide = null;
        Node? target = guide is null ? null
            : clicks.startGrid is null && !clicks.isClick ? stage[$"Plugs/Plug{move.Rope}"]
            : clicks.startGrid is not null && clicks.endGrid is null ? stage[$"Sockets/Socket{move.Socket}"]
            : null;
        LevelGame.PointHand(hand, target, Vector3.UnitY * HandLift);
    }
}
