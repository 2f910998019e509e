using Tambor.Art;
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FindBear;

/// <summary>One search: hides the bears, counts the finds, and charges for the misses.</summary>
sealed class LevelMgr(UI_GamePanel panel) : TimedLevelMgr<E_Event, E_AD>(KitEvents, E_Event.RefreshTimer)
{
    /// <summary>The members of <see cref="E_Event"/> that the kit raises and hears.</summary>
    public static readonly LevelEvents<E_Event> KitEvents = new(E_Event.PlayAD, E_Event.OnADSuccess, E_Event.OnADKill,
        E_Event.OnADFail, E_Event.LevelStateChange, E_Event.BackMainScene);

    public const int InitBearCount = 10;
    public const int ErrorCutTimer = 10;
    public const float SecondsToAdmire = 1;

    /// <summary>Quick finds overlap their sparkles.</summary>
    const int SparklesAtOnce = 4;

    readonly List<Item_Bear> items = [];
    List<BearState> dealt = [];

    public IReadOnlyList<Item_Bear> Items => items;

    /// <summary>The level's bears by the hunt's rules, which say what a tap is on and when the level is won.</summary>
    public BearHunt Hunt { get; private set; } = new([], Item_Bear.MarkerSize);

    /// <summary>A tap on the picture or a marker, at a point of the search area: the bear under it is found, or it is a miss.</summary>
    public void Tap(Vector2 local, Vector2 point)
    {
        if (Hunt.BearAt(local) is { } bear) Find(bear);
        else Miss(point);
    }

    public void Find(int bear)
    {
        BearSounds.Play(BearSounds.Select);
        if (!Hunt.Find(bear)) return;
        items[bear].OnSelect();
        CheckLevelProgress();
    }

    public void Miss(Vector2 point)
    {
        panel.ShowCross(point);
        BearSounds.Play(BearSounds.Error);
        Spend(ErrorCutTimer);
        Events.EventTrigger(E_Event.CutLevelTimer, ErrorCutTimer);
    }

    protected override void CheckLevel(int level)
    {
        dealt = CreateMgr.Instance.Deal(InitBearCount);
        LevelChecks.Checked("Find the bears", level, dealt, LevelCheck.Problems(dealt, InitBearCount, CreateMgr.Instance.RangeSize,
            Item_Bear.MarkerSize, BearArt.LevelMaps.Count > 0));
    }

    protected override void Build()
    {
        base.Build();
        Effects.Stock(Effects.Sparkle, SparklesAtOnce);
        CreateMgr.Instance.Init(dealt, out var placed);
        Hunt = new BearHunt([.. dealt.Select(bear => bear.Position)], Item_Bear.MarkerSize);
        items.AddRange(placed);
        CheckLevelProgress();
    }

    protected override void ClearAllInfo()
    {
        foreach (var bear in items) KitPoolMgr.Instance.PushObj(bear.Node);
        items.Clear();
        MiniAudioManager.Instance.StopAllSound();
    }

    protected override void UseTool(E_AD tool)
    {
        if (items.Find(bear => !bear.IsFound && !bear.IsHinted) is not { } hidden) return;
        hidden.OnOpenPrompt();
        BearSounds.Play(BearSounds.Hint);
    }

    void CheckLevelProgress()
    {
        if (Hunt.IsWon) OnLevelWin();
        Events.EventTrigger(E_Event.RefreshLevelProgress, Hunt.Found, Hunt.Places.Count);
    }
}
