namespace Tambor.MenByCar;

/// <summary>A level's countdown. The first time it runs out, a video buys five more minutes once; the second time it loses.</summary>
public sealed class TimeManager : SceneSingleton<TimeManager>
{
    public const float initialTime = 600;
    public const float extendedTime = 300;

    /// <summary>The extend-time button works: this game offers the extension.</summary>
    public bool isChooseExtendTime => true;

    public float currentTime { get; private set; } = initialTime;

    public int isExtendedCount { get; private set; }

    public void Init() => (currentTime, isExtendedCount) = (initialTime, 0);

    /// <summary>Stands still while a panel is open or the level is decided.</summary>
    public bool isGamePaused => LevelManager.Instance.IsFrozen;

    /// <summary>The video paid out: more time, once a level.</summary>
    public void OnExtendTime()
    {
        if (!isChooseExtendTime) return;
        (currentTime, isExtendedCount) = (extendedTime, isExtendedCount + 1);
        UIManager.Instance.CloseCurrentPanel();
        LevelManager.Instance.Revive();
    }

    protected override void OnFrame()
    {
        if (isGamePaused) return;
        currentTime -= Time.Delta;
        if (currentTime > 0) return;
        currentTime = 0;
        var level = LevelManager.Instance;
        if (isExtendedCount == 0)
        {
            if (level.OfferRevive()) UIManager.Instance.ShowCurrentPanel(UIManager.Instance.ExtendTimePanel);
        }
        else UIManager.Instance.ShowLoss();
    }
}
