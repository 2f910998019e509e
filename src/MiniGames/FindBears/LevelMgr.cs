/*
 * Runs one search, from the hiding of ten pooled bears to the win. Build fills the list of bears,
 * and that list is what all the counting reads: whether a bear is found or hinted is kept by the
 * bear itself. A press arrives as Find or Miss, and a hint as UseTool. Build and each new find end
 * in CheckLevelProgress, which decides the win and refreshes the read-out.
 */
using Tambor.Art;
using Tambor.Kit;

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

    public IReadOnlyList<Item_Bear> Items => items;

    protected override float WinDelay => SecondsToAdmire;

    public void Find(Item_Bear bear)
    {
        // Played before the check, so a second tap on a found bear still clicks but neither
        // sparkles nor counts.
        BearSounds.Play(BearSounds.Select);
        if (bear.IsFound) return;
        bear.OnSelect();
        CheckLevelProgress();
    }

    public void Miss(Vector2 point)
    {
        panel.ShowCross(point);
        BearSounds.Play(BearSounds.Error);
        Spend(ErrorCutTimer);
        Events.EventTrigger(E_Event.CutLevelTimer, ErrorCutTimer);
    }

    protected override void Build()
    {
        base.Build();
        Effects.Stock(Effects.Sparkle, SparklesAtOnce);
        CreateMgr.Instance.Init(InitBearCount, out var placed);
        items.AddRange(placed);
        // Must follow the filling of the list: with no bears, 0 of 0 counts as all found and the
        // level would be won at once.
        CheckLevelProgress();
    }

    protected override void ClearAllInfo()
    {
        // The nodes go back before the list is cleared, as the list is what leads to them.
        foreach (var bear in items) KitPoolMgr.Instance.PushObj(bear.Node);
        items.Clear();
        MiniAudioManager.Instance.StopAllSound();
    }

    protected override void UseTool(E_AD tool)
    {
        // Takes the first match in the order of placing, so the two tiny bears, which are placed
        // first, get their hints before the others. With none left to hint, it does nothing.
        if (items.Find(bear => !bear.IsFound && !bear.IsHinted) is not { } hidden) return;
        hidden.OnOpenPrompt();
        BearSounds.Play(BearSounds.Hint);
    }

    void CheckLevelProgress()
    {
        var found = items.Count(bear => bear.IsFound);
        if (BearHunt.IsAllFound(found, items.Count)) OnLevelWin();
        Events.EventTrigger(E_Event.RefreshLevelProgress, found, items.Count);
    }
}
