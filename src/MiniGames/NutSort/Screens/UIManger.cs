using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>The game's screens: the level's countdown and the guide, beside the banner and the two results.</summary>
public sealed class UIManger() : ResultScreens<UIManger>(
    ResultStyle.AfterDelay(ResultDelay, NutSounds.Win, NutSounds.Lose, ("时间到了", "Time is up")) with { LevelInEnglish = true })
{
    /// <summary>Results show this long after the moment that decides them.</summary>
    public const float ResultDelay = 0.5f;

    public const float Duration = 600;

    readonly Node timer = Ui.Pill("timerText", Icon.Clock, "", "Time left", minWidth: 520).Pin(Anchor.Bottom, 0, 84);
    float startTime;
    int shownSeconds = -1;

    protected override LevelGame Game => GaveSaveManger.Instance;

    Label TimerText => timer.Get<Label>();

    /// <summary>The level is lost, which only the countdown running out does.</summary>
    public bool isLose => Game.Phase == LevelPhase.Lost;

    public Node Build() => Build([MiniUi.OverlayButton(), timer, new NutGuide().Build()]);

    /// <summary>The delayed win.</summary>
    public void GameWin() => ShowWin();

    /// <summary>The delayed fail.</summary>
    public void GameDefulat() => ShowLoss();

    /// <summary>Starts the countdown from the full time.</summary>
    public void InitTime()
    {
        timer.Active = true;
        startTime = Time.Elapsed + Duration;
    }

    /// <summary>The caption of a countdown with this many seconds left.</summary>
    internal static string Caption(int secondsLeft) => $"计时器：{ClockText.Of(secondsLeft)}";

    protected override void OnStart()
    {
        base.OnStart();
        InitTime();
    }

    /// <summary>Each level, the next one included, has the full time.</summary>
    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        InitTime();
    }

    // Once the level is decided the clock stands, so that it cannot lose a level that has just been won.
    protected override void OnFrame()
    {
        if (Game.Round.IsOver) return;
        var left = startTime - Time.Elapsed;
        if (left <= 0)
        {
            GameDefulat();
            left = 0;
        }

        if ((int)left == shownSeconds) return;
        shownSeconds = (int)left;
        TimerText.Text = Caption(shownSeconds);
    }
}
