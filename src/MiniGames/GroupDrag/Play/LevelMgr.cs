using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The level flow: builds the level of the saved number (the same component again for a replay), counts the teleports that
/// a level grants, and decides it. The level is saved at the win.
/// </summary>
public sealed class LevelMgr(Node board, KitAudioMgr<E_Audio> audio) : KitLevelMgr<E_Event, E_AD>(KitEvents)
{
    /// <summary>The members of <see cref="E_Event"/> that the kit raises and hears.</summary>
    public static readonly LevelEvents<E_Event> KitEvents = new(E_Event.PlayAD, E_Event.OnADSuccess, E_Event.OnADKill,
        E_Event.OnADFail, E_Event.LevelStateChange, E_Event.BackMainScene);

    public const int Teleports = 3;

    public bool isThroughSwitch;
    public readonly Dictionary<E_AD, int> initADFuncCount = new() { [E_AD.ThroughSwitchTool] = Teleports };
    public readonly Dictionary<E_AD, int> curAdFuncCount = [];

    public static LevelMgr Instance => SceneLookup<LevelMgr>.Existing ?? throw new InvalidOperationException("The scene has no level.");

    public static LevelMgr? Existing => SceneLookup<LevelMgr>.Existing;

    /// <summary>The level being played, or none.</summary>
    public LevelComponent? Current { get; private set; }

    public KitAudioMgr<E_Audio> Audio => audio;

    public event Action<int>? OnRefreshStepCount;

    public event Action<E_AD, object?[]>? TriggerADSuccess;

    /// <summary>False while the offer of more moves is open, when the boosters are dead; true once it has gone.</summary>
    public event Action<bool>? TriggerFunBtnActiveself;

    public void RaiseRefreshStepCount(int movesLeft) => OnRefreshStepCount?.Invoke(movesLeft);

    public void ArmThroughSwitch()
    {
        isThroughSwitch = true;
        KitUIManager.Instance.Show(E_UIPanel.UI_ThroughSwitchPanel);
    }

    public void DisarmThroughSwitch()
    {
        isThroughSwitch = false;
        KitUIManager.Instance.Hide(E_UIPanel.UI_ThroughSwitchPanel);
    }

    /// <summary>Asked for in every frame while the moves are spent: the offer of five more, which loses if it is closed.</summary>
    public void OfferResurrection()
    {
        if (State == E_KitLevelState.Play)
        {
            State = E_KitLevelState.Resurrection;
            TriggerFunBtnActiveself?.Invoke(false);
        }

        if (State == E_KitLevelState.Resurrection)
            KitUIManager.Instance.ShowResurrectionPanel(E_AD.Resurrection,
                ("观看广告复活\n并增加5点步数", "Watch a video to revive with 5 more moves"), ("复活", "Revive"));
    }

    /// <summary>The offer of a teleport, while the level still grants one.</summary>
    public void OfferThroughSwitch()
    {
        if (curAdFuncCount.GetValueOrDefault(E_AD.ThroughSwitchTool) >= Teleports || State != E_KitLevelState.Play) return;
        KitUIManager.Instance.ShowLevelToolPanel(E_AD.ThroughSwitchTool,
            ("可以选择一组小人传送到任意指定空位上，并且当前不会增加移动步数",
                "Send one group to any empty spot you choose, and it costs no move"), ("传送", "Teleport"));
    }

    public void OnGameWin() => OnLevelWin();

    public void OnGameFail() => OnLevelFail();

    protected override void CheckLevel(int level) => LevelCheck.Checked(level, DataMgr.Instance.GetLevel(), DataMgr.Instance.colorMats.Count);

    protected override void Build()
    {
        Events.EventTrigger(E_Event.OnInitLevel);
        var plan = DataMgr.Instance.GetLevel();
        if (Current is null || Current.id != Level)
        {
            Current?.Node.Destroy();
            Current = board.Add(LevelScene.Build(plan)).Get<LevelComponent>();
            Current.id = Level;
        }

        foreach (var key in initADFuncCount.Keys) curAdFuncCount[key] = 0;
        Current.Init();
        AStarMgr.Instance.Init(Current.gridMap.grids);
        Events.EventTrigger(E_Event.LevelInitOver);
    }

    // A drag that was under way at the end of a level is dropped, so that no cell of the old board stays picked.
    protected override void ClearAllInfo()
    {
        ClickMgr.Instance.Clear();
        AStarMgr.Instance.Dispose();
        Current?.Dispose();
        DisarmThroughSwitch();
        TriggerFunBtnActiveself?.Invoke(true);
    }

    protected override void UseTool(E_AD tool)
    {
        curAdFuncCount[tool] = curAdFuncCount.GetValueOrDefault(tool) + 1;
        TriggerADSuccess?.Invoke(tool, []);
    }

    protected override void OnRevived()
    {
        base.OnRevived();
        TriggerFunBtnActiveself?.Invoke(true);
        TriggerADSuccess?.Invoke(E_AD.Resurrection, []);
    }

    protected override void OnWon() => Decide(E_Event.OnGameWin);

    protected override void OnLost() => Decide(E_Event.OnGameFail);

    void Decide(E_Event outcome)
    {
        if (Current is { } level) level.isGameOver = true;
        audio.Clear();
        Events.EventTrigger(outcome);
    }
}
