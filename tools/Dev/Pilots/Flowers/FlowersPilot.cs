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

    // Every level is the same shop; the second shows that it is set up afresh.
    public override int Levels => 2;

    public override IEnumerable<int> TourLevels => [1];

    public override int GesturesToMidPlay => 41;

    public override int ShippedLevels => 1;

    public static void AwaitHeap(Player player)
    {
        player.WaitUntil(() => Flowers.Count == MapComponent.InitCount);
        player.Run(seconds: 2);
    }

    public static void Pick(Player player, params int[] kinds)
    {
        foreach (var kind in kinds) player.Tap(() => Sight.PointOf(Lowest(kind).Node));

        static Item Lowest(int kind) => Flowers.Where(flower => flower.Kind == kind).MinBy(flower => flower.Node.Position.Y)!;
    }

    public override Solution? Solve(int level, int seed)
    {
        var kinds = FlowerArt.Skins.Count;
        return Solution.Of(FlowerPlan.Solve(FlowerShop.Open(kinds, level)), () => FlowerShop.Open(kinds, level),
            (shop, pick) => shop.Play(pick), shop => shop.IsWon);
    }

    public override void Win(Player player)
    {
        AwaitHeap(player);
        while (Level.State == E_KitLevelState.Play)
        {
            var heap = new int[Level.FlowerTask.Count];
            foreach (var flower in Flowers) heap[flower.Kind]++;
            if (FlowerPlan.Next(heap, Level.FlowerTask) is not { } kind)
            {
                // The last merges are still on their way to the column.
                if (Level.FlowerTask.All(task => task <= 0)) break;
                throw player.Failure("The heap has too few of every kind still needed.");
            }

            Pick(player, kind, kind, kind);
            player.Run(FlowerPlan.Landing);
        }

        player.WaitUntil(() => player.Sees(WinPanel));
    }
}
