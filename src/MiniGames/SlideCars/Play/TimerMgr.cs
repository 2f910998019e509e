namespace Tambor.RemoveCar;

/// <summary>A level's countdown, which a video can extend once.</summary>
public sealed class TimerMgr : SceneSingleton<TimerMgr>
{
    public const float LevelTime = 300;
    public const float Extension = 120;

    int extendTimeCount;

    public float currentTime { get; internal set; }

    /// <summary>A panel is open, and the countdown stands.</summary>
    public static bool isPause => UIMgr.Instance.IsPanelShown;

    /// <summary>The timer button of a level designer has switched the countdown off.</summary>
    public bool isClickTimeButton { get; private set; }

    public void TimerInit() => (currentTime, extendTimeCount) = (LevelTime, 0);

    public void ExtendTime() => (currentTime, extendTimeCount) = (Extension, extendTimeCount + 1);

    public void BugToExtendTime() => (isClickTimeButton, currentTime) = (!isClickTimeButton, LevelTime);

    protected override void OnFrame()
    {
        var level = LevelMgr.Instance;
        if (isClickTimeButton || isPause || level.Round.IsOver || CarMgr.Instance.carList.Count == 0) return;
        currentTime -= Time.Delta;
        CheckIsExtendTime(level);
    }

    /// <summary>Time up: the first time the extension is offered, the second the level is lost.</summary>
    void CheckIsExtendTime(LevelMgr level)
    {
        if (currentTime > 0) return;
        if (extendTimeCount == 0) GamePlay.Instance.UpdateGameState(GameState.ExtendTime);
        else if (level.Lose()) GamePlay.Instance.UpdateGameState(GameState.Failure);
    }
}
