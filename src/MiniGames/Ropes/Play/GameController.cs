using Tambor.MiniGames;
using Tambor.QuillonMiniGame;

namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// Runs the rope game: builds a level's ropes, plugs and sockets, counts the steps against the level's budget, and every
/// 0.75 s of play asks whether any rope still lies over another. No rope over another wins, and that is asked before the
/// budget, so that a tangle undone by the last allowed step is won; a used-up budget with ropes still crossed offers a
/// video for ten more steps.
/// </summary>
sealed class GameController : LevelGame<GameController>
{
    public const string RopeTag = "Rope";
    public const string PlayerLevel = "MiniGame_EasyRope/PlayerLevel";
    public const string FirstPlay = "MiniGame_EasyRope/FirstPlay";

    public static readonly SavedLevel Saved = new(PlayerLevel);

    /// <summary>The developer's switch for unlimited steps; it holds for the run and takes effect at the next level.</summary>
    public static bool S_MaxMoved
    {
        get => RunSwitch<GameController>.IsOn;
        set => RunSwitch<GameController>.IsOn = value;
    }

    readonly List<RopeChain> chains = [];
    bool started;
    float landedAt = float.NegativeInfinity;
    float timer = CrossingCheck.Interval;
    float starttime = CrossingCheck.Interval;

    public override int Level
    {
        get => Saved.Value;
        set => Saved.Value = value;
    }

    /// <summary>Whether the player has never entered the game; nothing asks it.</summary>
    public static bool IsFirstPlay
    {
        get => MiniGameSolution.PlayerPrefs.HasKey(FirstPlay) && bool.TryParse(MiniGameSolution.PlayerPrefs.GetString(FirstPlay, ""), out var first) && first;
        set => MiniGameSolution.PlayerPrefs.SetString(FirstPlay, value ? "True" : "False");
    }

    protected override MiniGameBridge Facade => EasyRope.Instance;

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    public E_GameState state => Phase switch
    {
        LevelPhase.Won => E_GameState.Win,
        LevelPhase.Lost => E_GameState.Fail,
        LevelPhase.OfferedRevive => E_GameState.Resurrection,
        _ => started ? E_GameState.Play : E_GameState.None,
    };

    /// <summary>The levels it plays, from the next level built: an edited copy of them, or null for the shipped ones.</summary>
    public IReadOnlyList<RopeLevel>? Levels { get; set; }

    public RopeLevel? levelObj { get; private set; }

    public Node? curLevelObj { get; private set; }

    public List<RopeComponent> ropes { get; } = [];

    /// <summary>Touches between links of different ropes, which the drag control waits on.</summary>
    public int triggerCount { get; set; }

    /// <summary>A plug of the drag control is in the air.</summary>
    public bool lefted { get; private set; }

    public int stepMaxIndex { get; private set; }

    public int curStep { get; private set; }

    /// <summary>The steps left, whenever they change.</summary>
    public event Action<int>? OnRefreshStep;

    static UIController Screens => UIController.Instance;

    /// <summary>Builds the current level and starts it.</summary>
    public void Go() => StartLevel();

    /// <summary>Play begins as the prompt is dismissed.</summary>
    public void Begin() => started = true;

    protected override void OnStart()
    {
        Go();
        MiniAudioManager.Instance.PlayMusic(RopeSounds.Bgm);
    }

    protected override void ClearLevel()
    {
        curLevelObj?.Destroy();
        (curLevelObj, levelObj) = (null, null);
        ropes.Clear();
    }

    protected override void BuildLevel(int level)
    {
        triggerCount = 0;
        levelObj = Levels is { } edited ? LevelCheck.Checked(edited, level) : LevelCheck.Checked(level);
        curLevelObj = Node.Add(RopeStage.Build(levelObj));
        ropes.AddRange(curLevelObj.AllBelow<RopeComponent>());
        foreach (var rope in ropes)
        {
            rope.Refresh();
            rope.LoadBody();
        }

        var budget = curLevelObj.Get<StepIndex>().stepIndex;
        (stepMaxIndex, curStep) = Steps.Start(budget, S_MaxMoved);
        (lefted, timer, starttime, started, landedAt) = (false, CrossingCheck.Interval, CrossingCheck.Interval, false, float.NegativeInfinity);
        ClickMgr.Instance.isClick = false;
        ClickMgr.Instance.Clear();
        Screens.StepUIActive(stepMaxIndex != Steps.Unlimited);
        Screens.RefreshLevelText(level);
        RefreshStep();
    }

    protected override void OnFrame()
    {
        if (state != E_GameState.Play) return;
        if (lefted)
        {
            if (triggerCount != 0) timer = starttime;
            return;
        }

        timer -= Time.Delta;
        if (timer > 0) return;
        timer = starttime;
        var isOut = CrossingCheck.IsOutOfSteps(Steps.IsOut(stepMaxIndex, curStep), ClickMgr.Instance.isClick, Time.Elapsed - landedAt);
        switch (CrossingCheck.Decide(AnyRopeOver(), isOut))
        {
            case Verdict.Won:
                OnGameWin();
                break;
            case Verdict.OutOfSteps:
                OfferRevive();
                break;
        }
    }

    bool AnyRopeOver()
    {
        chains.Clear();
        foreach (var rope in ropes) chains.Add(rope.Chain);
        for (var rope = 0; rope < ropes.Count; rope++)
        {
            if (ropes[rope].IsTrigger(chains, rope)) return true;
        }

        return false;
    }

    /// <summary>Counts a step, and tells the steps left.</summary>
    public void StepMove()
    {
        curStep++;
        RefreshStep();
    }

    /// <summary>A plug has dropped into a socket, or come back to its own.</summary>
    public void Landed() => landedAt = Time.Elapsed;

    public void lefteed() => lefted = true;

    public void dropeed() => lefted = false;

    public void OnGameWin() => Screens.ShowWin();

    public void OnGameFail() => Screens.ShowLoss();

    protected override void OnReviveOffered() => Screens.ShowResurrectionPanel(0, E_AD.Resurrection);

    /// <summary>Asks the host for a rewarded video; one that fails or is refused only says so, and changes nothing.</summary>
    public void PlayAD(Action succeed, Action? fail = null) => EasyRope.Instance.ShowRewardVideo(
        () =>
        {
            Log.Info("广告播放成功");
            succeed();
        },
        () => Log.Info("广告播放失败"));

    /// <summary>Grants what a watched video paid for: for the revive, play goes on with ten more steps.</summary>
    public void OnADSuccess(E_AD ad, params object[] args)
    {
        if (ad != E_AD.Resurrection) throw new ArgumentException($"No reward for {ad}.", nameof(ad));
        Revive();
        curStep = Steps.Revive(curStep);
        RefreshStep();
    }

    void RefreshStep() => OnRefreshStep?.Invoke(Steps.Left(stepMaxIndex, curStep));
}
