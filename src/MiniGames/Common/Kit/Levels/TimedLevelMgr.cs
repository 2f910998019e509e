namespace Tambor.Kit;

/// <summary>A level against a countdown, whose end offers three more minutes. The given event carries the seconds left.</summary>
public abstract class TimedLevelMgr<TEvent, TAd>(LevelEvents<TEvent> events, TEvent refreshTimer)
    : KitLevelMgr<TEvent, TAd>(events)
    where TEvent : struct, Enum where TAd : struct, Enum
{
    /// <summary>The seconds that a level gives.</summary>
    public const int LevelTimer = 300;

    /// <summary>The seconds that a revive gives back.</summary>
    public const int ReviveSeconds = 180;

    /// <summary>The seconds spent, which a miss or a revive may move on or back.</summary>
    float curTimer;

    /// <summary>The developer's endless time: the clock no longer runs down by itself.</summary>
    public bool IsInfiniteTimer { get; set; }

    public int SecondsLeft => LevelTimer - (int)curTimer;

    protected override void OnFrame()
    {
        if (State == E_KitLevelState.Play && !IsInfiniteTimer) Spend(Time.Delta);
    }

    protected override void Build()
    {
        curTimer = 0;
        Events.EventTrigger(refreshTimer, SecondsLeft);
    }

    protected override void OnRevived()
    {
        Spend(-ReviveSeconds);
        base.OnRevived();
    }

    protected void Spend(float seconds)
    {
        curTimer = MathF.Min(curTimer + seconds, LevelTimer);
        if (curTimer >= LevelTimer) OnLevelResurrection();
        Events.EventTrigger(refreshTimer, SecondsLeft);
    }

    void OnLevelResurrection()
    {
        if (State != E_KitLevelState.Play) return;
        State = E_KitLevelState.Resurrection;
        KitUIManager.Instance.ShowResurrectionPanel(default(TAd),
            ("观看广告复活\n并解锁增加3分钟", "Watch a video to revive with 3 more minutes"), ("复活", "Revive"));
    }
}
