using Tambor.Kit;
using Tambor.MiniGame_FlowerClear;
using FlowerLevel = Tambor.MiniGame_FlowerClear.LevelMgr;

namespace Tambor.Dev;

/// <summary>Picks three at a time of the kind that the plan gives, from the bottom of the heap, where they lie still.</summary>
sealed class FlowersPilot() : KitPilot(FlowerClear.Key, FlowerClear.Data)
{
    public override bool RunsOnItsOwn => true;

    public static FlowerLevel Level => Scenes.Find<FlowerLevel>()!;

    public static IReadOnlyList<Item> Flowers => Scenes.Find<MapComponent>()!.Flowers;

    public static IReadOnlyList<Item_FlowerItem> Slots => Scenes.Find<SlotColumn>()!.Items;

    /// <summary>The orders rise level by level up to this one, from which every level is the same.</summary>
    public override int Levels => FlowerTasks.LevelOfMostTasks;

    public override IEnumerable<int> TourLevels => [1];

    public override int GesturesToMidPlay => 41;

    public static void AwaitHeap(Player player)
    {
        player.WaitUntil(() => Flowers.Count == MapComponent.InitCount);
        player.Run(seconds: 2);
    }

    public static void Pick(Player player, params int[] kinds)
    {
        foreach (var kind in kinds) player.Tap(() => Sight.PointOf(Lowest(kind).Node));
    }

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(MiniGame_FlowerClear.FlowerLevel.For(level));

    /// <summary>
    /// The level played in the game itself by the plan, each pick written down with its second and kind; the replay enters the
    /// level afresh and picks at each second the lowest flower of the kind, and the scene's column and orders decide the rest.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var picks = new List<Picked>();
        using (var play = ScenePlay.Enter(this, level, seed))
        {
            var started = Time.Elapsed - play.Seconds;
            if (!Play(play.Player, pick => picks.Add(pick with { Seconds = pick.Seconds - started }))) return null;
        }

        return Solution.Of([.. picks.Select(pick => new Step(pick)), new Step(null)], () => ScenePlay.Enter(this, level, seed), Replay,
            _ => Level.State == E_KitLevelState.Win);
    }

    /// <summary>A flower of the kind picked at a second of the level.</summary>
    public readonly record struct Picked(float Seconds, int Kind)
    {
        public override string ToString() => $"{Seconds:0.00}s kind {Kind}";
    }

    /// <summary>The pick at its second; refused once the level is decided or its clock has run out, or where no slot takes the flower.</summary>
    static bool Replay(ScenePlay play, Step step) => step.Pick is not { } pick
        ? play.Player.RunUntil(IsOver, Item_FlowerItemElement.Seconds * 10)
        : play.RunTo(pick.Seconds, IsOver) && Level.State == E_KitLevelState.Play && TakeLowest(play.Player, pick.Kind);

    /// <summary>A pick at its second, or at the end the last flowers left to land.</summary>
    readonly record struct Step(Picked? Pick)
    {
        public override string ToString() => Pick?.ToString() ?? "the last flowers land";
    }

    /// <summary>Taps the lowest flower of the kind, where it lies still; tells whether the column took it, which the heap replaces.</summary>
    static bool TakeLowest(Player player, int kind)
    {
        if (!Flowers.Any(flower => flower.t_Type == kind)) return false;
        var made = Scenes.Find<MapComponent>()!.Made;
        Pick(player, kind);
        return Scenes.Find<MapComponent>()?.Made > made;
    }

    /// <summary>Won, lost, or out of time with the revive on offer, which the proof does not take.</summary>
    static bool IsOver() => Level.State is E_KitLevelState.Win or E_KitLevelState.Fail or E_KitLevelState.Resurrection;

    static Item Lowest(int kind) => Flowers.Where(flower => flower.t_Type == kind).MinBy(flower => flower.Node.Position.Y)!;

    public override void Win(Player player)
    {
        if (!Play(player)) throw player.Failure("The heap has too few of every kind still needed, or the clock ran out.");
        player.WaitUntil(() => player.Sees(WinPanel));
    }

    /// <summary>Picks three at a time of the kind that the plan gives until the level is decided; tells whether it is won.</summary>
    static bool Play(Player player, Action<Picked>? picked = null)
    {
        AwaitHeap(player);
        while (Level.State == E_KitLevelState.Play)
        {
            var heap = new int[Level.FlowerTask.Count];
            foreach (var flower in Flowers) heap[flower.t_Type]++;
            if (FlowerPlan.Next(heap, Level.FlowerTask) is not { } kind)
            {
                // The last merges are still on their way to the column.
                if (Level.FlowerTask.All(task => task <= 0)) break;
                return false;
            }

            // A level decided between two taps shows a panel, whose buttons the next tap would press.
            for (var i = 0; i < FlowerPlan.Triple && Level.State == E_KitLevelState.Play; i++)
            {
                var at = Time.Elapsed;
                if (TakeLowest(player, kind)) picked?.Invoke(new Picked(at, kind));
            }

            player.Run(FlowerPlan.Landing);
        }

        player.RunUntil(IsOver, 1);
        return Level.State == E_KitLevelState.Win;
    }

}
