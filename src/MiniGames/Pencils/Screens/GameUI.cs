using Tambor.MiniGames;

namespace Tambor.PencilCaseMerge;

/// <summary>The flow from one level to the next, on the game's screens. The prompt goes at the first press on the board.</summary>
sealed class GameUI(Node gameLayerTran) : LevelGame<GameUI>, IPressHandler
{
    public static readonly SavedLevel Saved = new("Pencil/CURR_LEVEL");

    public LevelItem LevelItem => gameLayerTran.FindBelow<LevelItem>()!;

    public override int Level
    {
        get => Saved.Value;
        set => Saved.Value = value;
    }

    protected override MiniGameBridge Facade => Pencil.Instance;

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    Node Prompt => Node["Prompt"];

    public Node Build()
    {
        var settings = new PenceilSettingPanel(this);
        return new PencilResults().Build(this, Ui.Screen("Prompt",
            Ui.Hint("点铅笔，再点空位，放进同色笔盒", "Tap a pencil, then the gap. Match the cases").Pin(Anchor.Bottom, 0, 130),
            Ui.Hand()), settings);
    }

    /// <summary>Deals the saved level afresh: the next one after a win, else the same again.</summary>
    public void OnClickNextLevel() => LoadLevel();

    /// <summary>Ends the level in play, if any, and deals the saved one with a fresh draw of colours.</summary>
    public void LoadLevel() => StartLevel();

    /// <summary>The level is won, once.</summary>
    public bool isPass => Phase == LevelPhase.Won;

    public void ShowGameWinPanel() => PencilResults.Instance.ShowWin();

    public void UpdatelevelText(int level) => MiniUi.ShowLevel(Node.Search("TitleText")!, level, $"关卡-{level}");

    /// <summary>The way home, as the win panel takes it through the result screens.</summary>
    public void OnClickBackHome() => Home();

    protected override void OnStart()
    {
        LoadLevel();
        MiniAudioManager.Instance.PlayMusic(PencilSounds.Bgm);
    }

    // A slot's collider hears of the press as a tap; this hears of every press on the world.
    void IPressHandler.OnPress(WorldPress press) => Prompt.Active = false;

    protected override void ClearLevel() => gameLayerTran.DestroyChildren();

    /// <summary>The templates that the levels are dealt from: the shipped ones, unless others are given.</summary>
    public IReadOnlyList<LevelTemplate> Templates { get; set; } = LevelTemplate.All;

    protected override void BuildLevel(int level)
    {
        var at = LevelCycle.ByNumber(level, Templates.Count);
        var template = LevelChecks.Checked("pencils", level, Templates[at], LevelCheck.Problems(at + 1, Templates[at]));
        gameLayerTran.Add(LevelItem.Build(template, Deal.Make(template.Capacities, Rng.Shared)));
        UpdatelevelText(level);
        ShowPrompt();
    }

    // The hand shows a good first move: a pencil that belongs in the free slot's box. It reaches down to the pencil's
    // end from above, so that its palm lies in the gap over the case and leaves the pencil, its neighbours, the next
    // case and the printed colour names in sight.
    void ShowPrompt()
    {
        var box = LevelItem.PencilBoxes[0];
        var stray = LevelItem.Slots.Last(slot => slot.BasePencil?.Color == box.Target);
        Prompt.Active = true;
        Prompt["Hand"]["Finger"].Turned(roll: HandRoll);
        PointHand(Prompt["Hand"], stray.Tip);
    }

    // The kit's finger points up and to the left; turned over, it points down at the pencil's end.
    const float HandRoll = 180 + 24;
}
