using Tambor.Art;
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>One level: sends picked flowers to the column, and counts its merges against the five tasks.</summary>
sealed class LevelMgr(MapComponent map, UI_GamePanel panel, KitAudioMgr<E_Audio> audio)
    : TimedLevelMgr<E_Event, E_AD>(KitEvents, E_Event.RefreshTimer)
{
    /// <summary>The members of <see cref="E_Event"/> that the kit raises and hears.</summary>
    public static readonly LevelEvents<E_Event> KitEvents = new(E_Event.PlayAD, E_Event.OnADSuccess, E_Event.OnADKill,
        E_Event.OnADFail, E_Event.LevelStateChange, E_Event.BackMainScene);

    readonly FlowerTasks tasks = new(FlowerArt.Skins.Count);
    List<FlowerSkin> flowerSkin = [];

    /// <summary>The merges that each kind still needs; merges beyond a task take it below 0.</summary>
    public IReadOnlyList<int> FlowerTask => tasks.Counts;

    /// <summary>What each level is made of: the shipped levels.</summary>
    public Func<int, FlowerLevel> Levels { get; set; } = FlowerLevel.For;

    public async Routine Pick(Item flower)
    {
        var slot = panel.Column.GetItem();
        audio.PlayAudioOneShot(slot is null ? E_Audio.Error : E_Audio.BtnClick);
        if (slot is null)
        {
            panel.Column.Refuse();
            return;
        }

        var (kind, from) = (flower.t_Type, Camera.Main.WorldToScreen(flower.Node.Position));
        Item_FlowerItemElement.Fly(flowerSkin[kind], from.WithZ(0), panel.Column.PositionOf(slot), panel.Node, withTrail: true);
        map.Remove(flower);
        await Round.Wait(Item_FlowerItemElement.Seconds);
        if (panel.Column.Land(slot, kind, flowerSkin[kind]) is not { } merged) return;
        ShowMerge(flowerSkin[kind], merged);
        CutAType(kind);
    }

    /// <summary>The column's next slot for a flower, as <see cref="Pick"/> asks for it. Nothing calls it.</summary>
    public ColumnSlot? GetUIItem() => panel.Column.GetItem();

    public void CutAType(int kind)
    {
        Events.EventTrigger(E_Event.RefreshFlower, kind, tasks.CutAType(kind));
        if (tasks.IsDone) OnLevelWin();
    }

    protected override void CheckLevel(int level) => LevelChecks.Checked("Flower shop", level, Levels(level), LevelCheck.Problems(Levels(level)));

    protected override void Build()
    {
        base.Build();
        flowerSkin = ValueHelper.Shuffle<FlowerSkin>([.. FlowerArt.Skins]);
        tasks.Reset(Level);
        panel.Column.InitCreateItems();
        panel.InitRefreshTask(flowerSkin, FlowerTasks.TaskCount(Level), showsTime: !IsInfiniteTimer);
        Round.Run(map.Init(flowerSkin));
    }

    // Whatever loops on an object, such as a flower still falling, stops with the level's outcome.
    protected override void OnWon() => audio.Clear();

    protected override void OnLost() => audio.Clear();

    protected override void ClearAllInfo()
    {
        panel.Column.ClearItems();
        map.Dispose();
    }

    async Routine ShowMerge(FlowerSkin skin, Item_FlowerItem[] slots)
    {
        var middle = slots[1].Node.Position;
        foreach (var slot in slots) Item_FlowerItemElement.Fly(skin, slot.Node.Position, middle, panel.Node, withTrail: false);
        await Round.Wait(Item_FlowerItemElement.Seconds);
        Effects.Play(FlowerArt.Burst, panel.Node, middle, scale: 100, skin.Petals);
        audio.PlayAudioOneShot(E_Audio.Bo);
    }
}
