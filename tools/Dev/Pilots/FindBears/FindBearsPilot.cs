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

    /// <summary>The bears as the level hides them from the seed.</summary>
    public static List<BearState> Dealt(int seed) =>
        CreateMgr.Scatter(BearLevel.InitBearCount, MiniGame_FindBear.UI_GamePanel.SearchArea, Item_Bear.MarkerSize, new Dice(seed));

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(Dealt(seed), BearLevel.InitBearCount,
        MiniGame_FindBear.UI_GamePanel.SearchArea, Item_Bear.MarkerSize, BearArt.LevelMaps.Count > 0);

    /// <summary>A tap in the middle of every bear's marker, in turn, each one found by the hunt's rules.</summary>
    public override Solution? Solve(int level, int seed)
    {
        var places = Dealt(seed).ConvertAll(bear => bear.Position);
        return Solution.Of(places, () => new BearHunt(places, Item_Bear.MarkerSize), (hunt, place) => hunt.Tap(place), hunt => hunt.IsWon);
    }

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
