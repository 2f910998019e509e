using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>
/// A kit game's level, with its states from its building to its first outcome, which stands. Its lifetime, outcome, revive
/// and way home are those of every level game. Advert reason 0 is the revive.
/// </summary>
public abstract class KitLevelMgr<TEvent, TAd>(LevelEvents<TEvent> events) : LevelGame
    where TEvent : struct, Enum where TAd : struct, Enum
{
    /// <summary>Where the level's building stands, which the phase cannot hold: <c>Play</c> once it is built.</summary>
    E_KitLevelState stage;

    /// <summary>
    /// A view over the level's phase: while the level is being built, its step; once built, the phase (in play, a revive on
    /// offer, won or lost). A write moves the phase where it is one (<c>Win</c>, <c>Fail</c>, <c>Resurrection</c>, or
    /// <c>Play</c> after a revive) and the build's step otherwise; a write that changes the state raises
    /// <c>LevelStateChange</c> once, and writing the current state does nothing.
    /// </summary>
    public E_KitLevelState State
    {
        get => stage != E_KitLevelState.Play ? stage : Phase switch
        {
            LevelPhase.OfferedRevive => E_KitLevelState.Resurrection,
            LevelPhase.Won => E_KitLevelState.Win,
            LevelPhase.Lost => E_KitLevelState.Fail,
            _ => E_KitLevelState.Play,
        };
        protected set
        {
            if (State == value) return;
            Move(value switch
            {
                E_KitLevelState.Win => () => Win(),
                E_KitLevelState.Fail => () => Lose(),
                E_KitLevelState.Resurrection => () => OfferRevive(),
                E_KitLevelState.Play when stage == E_KitLevelState.Play => Revive,
                _ => () => stage = value,
            });
        }
    }

    /// <summary>The members of the game's enumeration that the kit raises and hears.</summary>
    public LevelEvents<TEvent> LevelEvents => events;

    public override int Level
    {
        get => Kit.Data.Level;
        set => Kit.Data.Level = value;
    }

    protected static KitHub<TEvent> Events => KitHub<TEvent>.Instance;

    /// <summary>The next level is saved at the win itself, so that leaving or starting over before its panel keeps it.</summary>
    protected sealed override LevelAdvance Advance => LevelAdvance.AtWin;

    protected override MiniGameBridge Facade => Kit.Facade;

    static KitGameMgr Kit => KitGameMgr.Instance;

    static KitUIManager Panels => KitUIManager.Instance;

    bool IsUndecided => State is E_KitLevelState.Play or E_KitLevelState.Resurrection;

    /// <summary>Wins the level while it is played or a revive is on offer, and shows the results as their style says.</summary>
    public void OnLevelWin()
    {
        if (!IsUndecided) return;
        if (State == E_KitLevelState.Resurrection) Panels.Hide(E_KitPanel.UI_ResurrectionPanel);
        State = E_KitLevelState.Win;
        KitResults.Existing?.ShowOutcome();
    }

    /// <inheritdoc cref="OnLevelWin"/>
    public void OnLevelFail()
    {
        if (!IsUndecided) return;
        State = E_KitLevelState.Fail;
        KitResults.Existing?.ShowOutcome();
    }

    protected override void OnCreate()
    {
        Events.AddEventListener<TAd, object?[]>(events.OnADSuccess, OnADSuccess, this);
        Events.AddEventListener<TAd, object?[]>(events.OnADFail, OnADFail, this);
    }

    /// <summary>
    /// The level's data is checked before anything of it is built: a level that its game's check refuses throws
    /// <see cref="LevelRefusedException"/> here, and is skipped.
    /// </summary>
    protected sealed override void BuildLevel(int level)
    {
        CheckLevel(level);
        Round.Run(Instantiate());
    }

    /// <summary>Runs the game's check of the level's data, through <see cref="LevelChecks.Checked"/>.</summary>
    protected virtual void CheckLevel(int level)
    {
    }

    protected sealed override void ClearLevel()
    {
        stage = E_KitLevelState.Over;
        Panels.Hide(E_KitPanel.UI_ResurrectionPanel);
        Panels.Hide(E_KitPanel.UI_NoviceGuidePanel);
        ClearAllInfo();
    }

    protected sealed override void OnLeave() => Kit.ClearUp();

    protected abstract void Build();

    protected abstract void ClearAllInfo();

    /// <summary>An advert for something other than the revive has been granted.</summary>
    protected virtual void UseTool(TAd tool)
    {
    }

    static bool IsRevive(TAd adType) => adType.Equals(default(TAd));

    async Routine Instantiate()
    {
        Panels.Show(E_KitPanel.UI_GamePanel);
        State = E_KitLevelState.Init;
        Build();
        await Round.EndOfFrame();
        State = E_KitLevelState.Start;
        await Round.EndOfFrame();
        State = E_KitLevelState.Play;
    }

    /// <summary>Makes a move of the phase or of the build, and tells of the state that it changed, once.</summary>
    void Move(Action move)
    {
        var before = State;
        move();
        if (State != before) Events.EventTrigger(events.LevelStateChange, State);
    }

    void OnADSuccess(TAd adType, object?[] args)
    {
        Log.Info($"播放动画成功，广告反馈 => {adType} / 回调参数数量{args.Length}");
        if (!IsRevive(adType)) UseTool(adType);
        else if (State == E_KitLevelState.Resurrection) State = E_KitLevelState.Play;
    }

    void OnADFail(TAd adType, object?[] args)
    {
        Log.Info($"播放广告失败，广告反馈 => {adType} / 回调参数数量{args.Length}");
        if (IsRevive(adType)) OnLevelFail();
    }
}
