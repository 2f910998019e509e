/*
 * Takes one level from its building to its outcome and raises LevelStateChange on the way.
 * Instantiate closes what came before, builds the level and steps it from Init through Start to
 * Play, with an end of frame between the steps. OnLevelWin and OnLevelFail then settle it, and
 * both return at once when an outcome already stands. Advert answers arrive as hub events and lead
 * to Revive, UseTool or OnLevelFail.
 */
namespace Tambor.Kit;

/// <summary>A level's states, from its building to its first outcome, which stands. Advert reason 0 is the revive.</summary>
public abstract class KitLevelMgr<TEvent, TAd> : Component where TEvent : struct, Enum where TAd : struct, Enum
{
    E_KitLevelState state;

    public E_KitLevelState State
    {
        get => state;
        protected set
        {
            // Setting the same state again raises nothing; otherwise the field is written first,
            // so a listener that reads State sees the new value.
            if (state == value) return;
            state = value;
            Events.EventTrigger(LevelEvents<TEvent>.LevelStateChange, value);
        }
    }

    /// <summary>The owner of whatever must end when the level is rebuilt or closed.</summary>
    public Scope Level => field ??= new Scope(this);

    protected static KitHub<TEvent> Events => KitHub<TEvent>.Instance;

    /// <summary>Seconds from the win to its saving and its panel.</summary>
    protected virtual float WinDelay => 0;

    static KitUIManager Panels => KitUIManager.Instance;

    bool IsUndecided => state is E_KitLevelState.Play or E_KitLevelState.Resurrection;

    public async Routine Instantiate()
    {
        Close();
        Panels.Show(E_KitPanel.UI_GamePanel);
        State = E_KitLevelState.Init;
        Build();
        await Level.EndOfFrame();
        State = E_KitLevelState.Start;
        await Level.EndOfFrame();
        State = E_KitLevelState.Play;
    }

    public void Close()
    {
        Level.Reset();
        // Written to the field, so closing raises no event. It also makes the Init that follows in
        // Instantiate a real change, which does raise one.
        state = E_KitLevelState.Over;
        Panels.Hide(E_KitPanel.UI_ResurrectionPanel);
        Panels.Hide(E_KitPanel.UI_NoviceGuidePanel);
        ClearAllInfo();
    }

    public async Routine OnLevelWin()
    {
        if (!IsUndecided) return;
        if (state == E_KitLevelState.Resurrection) Panels.Hide(E_KitPanel.UI_ResurrectionPanel);
        State = E_KitLevelState.Win;
        if (WinDelay > 0) await Level.Wait(WinDelay);
        // Counted up after the Win event: when level 7 is won, listeners to that change still read
        // 7, and the panel opens after the step to 8.
        KitGameMgr.Instance.Data.Level++;
        Panels.Show(E_KitPanel.UI_GameWinPanel);
    }

    public void OnLevelFail()
    {
        if (!IsUndecided) return;
        State = E_KitLevelState.Fail;
        Panels.Show(E_KitPanel.UI_GameLosePanel);
    }

    protected override void OnCreate()
    {
        Events.AddEventListener<TAd, object?[]>(LevelEvents<TEvent>.OnADSuccess, OnADSuccess, this);
        Events.AddEventListener<TAd, object?[]>(LevelEvents<TEvent>.OnADFail, OnADFail, this);
    }

    protected abstract void Build();

    protected abstract void ClearAllInfo();

    protected virtual void Revive() => State = E_KitLevelState.Play;

    /// <summary>An advert for something other than the revive has been granted.</summary>
    protected virtual void UseTool(TAd tool)
    {
    }

    static bool IsRevive(TAd adType) => adType.Equals(default(TAd));

    void OnADSuccess(TAd adType, object?[] args)
    {
        Log.Info($"播放动画成功，广告反馈 => {adType} / 回调参数数量{args.Length}");
        // A revive granted once the level has been won or rebuilt is dropped, since only
        // Resurrection accepts it.
        if (!IsRevive(adType)) UseTool(adType);
        else if (state == E_KitLevelState.Resurrection) Revive();
    }

    void OnADFail(TAd adType, object?[] args)
    {
        Log.Info($"播放广告失败，广告反馈 => {adType} / 回调参数数量{args.Length}");
        if (IsRevive(adType)) OnLevelFail();
    }
}
