using Tambor.Kit;
using Tambor.MiniGame_FindBear;
using BearLevel = Tambor.MiniGame_FindBear.LevelMgr;

namespace Tambor.Dev;

/// <summary>Taps the bears one after another.</summary>
sealed class FindBearsPilot() : KitPilot(FindBear.Key, FindBear.Data)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>On the picture, but outside the part of it in which bears hide.</summary>
    public static readonly Vector2 BareSpot = new(70, 900);

    public static BearLevel Level => Scenes.Find<BearLevel>()!;

    public override int Levels => BearArt.LevelMaps.Count;

    public override IEnumerable<int> TourLevels => Enumerable.Range(1, Levels);

    public override bool IsDealt => true;

    /// <summary>Every bear as the level hides it from the seed, where a tap would find it: no other marker covers it.</summary>
    public static List<Vector2>? Hiding(int seed)
    {
        var places = CreateMgr.Scatter(
            BearLevel.InitBearCount, MiniGame_FindBear.UI_GamePanel.SearchArea, Item_Bear.MarkerSize, new Dice(seed)).ConvertAll(bear => bear.Position);
        return places.TrueForAll(place => places.Count(other => Area.Around(other, Item_Bear.MarkerSize).Contains(place)) == 1)
            ? places
            : null;
    }

    public override Solution? Solve(int level, int seed) =>
        Solution.Of(Hiding(seed), () => new BearHunt(Hiding(seed)!, Item_Bear.MarkerSize), (hunt, place) => hunt.Tap(place), hunt => hunt.IsWon);

    public override void Win(Player player)
    {
        player.WaitUntil(() => Level.State == E_KitLevelState.Play);
        foreach (var bear in Level.Items.ToArray()) player.Click(bear.Node);
        player.WaitUntil(() => player.Sees(WinPanel));
    }

    public override void TourScreens(Player player)
    {
        player.Click("HintBearTool");
        player.WaitUntil(() => Level.Items[0].IsHinted);
        player.Tap(BareSpot);
        player.Shot("hint-and-miss", settle: 0.1f);
        base.TourScreens(player);
    }

    public override void RunOutOfTime(Player player)
    {
        while (Level.State == E_KitLevelState.Play) player.Tap(BareSpot);
    }
}
