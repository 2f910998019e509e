using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>A level's countdown. The first time it runs out, a video buys five more minutes once; the second time it loses.</summary>
public sealed partial class TimeManager : SceneSingleton<TimeManager>
{
    public const float initialTime = TrainClock.LevelSeconds;
    public const float extendedTime = TrainClock.ExtendedSeconds;

    readonly Countdown clock = new(initialTime);

    /// <summary>The extend-time button works: this game offers the extension.</summary>
    public bool isChooseExtendTime => true;

    public float currentTime => clock.Left;

    public int isExtendedCount { get; private set; }

    bool isPaused;

    /// <summary>The level is lost, as the second expiry loses it: read from the level's phase.</summary>
    public bool isGameOver => LevelManager.Instance.Round.IsLost;

    public void Init()
    {
        clock.Set(initialTime);
        (isExtendedCount, isPaused) = (0, false);
    }

    /// <summary>Stands still while a panel is open or the level is decided.</summary>
    public bool isGamePaused => isPaused || LevelManager.Instance.IsFrozen;

    /// <summary>The extend-time button: a video, when this game offers the extension, for more time.</summary>
    public void IsExtendTime()
    {
        if (isChooseExtendTime) MenByCar.Instance.ShowRewardVideo(OnExtendTime);
    }

    /// <summary>The video paid out: more time, once a level.</summary>
    public void OnExtendTime()
    {
        if (!isChooseExtendTime) return;
        clock.Set(extendedTime);
        isExtendedCount++;
        UIManager.Instance.UpdateUI(UIMessageType.Close);
        LevelManager.Instance.Revive();
    }

    protected override void OnFrame()
    {
        if (isGamePaused) return;
        if (!clock.Spend(Time.Delta)) InitialTimeOver();
    }

    /// <summary>Time is up: the first time more is offered, the second time the level is lost.</summary>
    void InitialTimeOver()
    {
        if (isExtendedCount == 0)
        {
            if (LevelManager.Instance.OfferRevive()) UIManager.Instance.UpdateUI(UIMessageType.ExtendTime);
            return;
        }

        GameOver();
    }

    /// <summary>The second expiry: the level is lost.</summary>
    void GameOver() => UIManager.Instance.UpdateUI(UIMessageType.Failure);
}
