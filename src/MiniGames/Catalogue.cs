/*
 * Creates the games in one fixed list when the class is first used, and hands that same list to
 * every caller afterwards.
 */
namespace Tambor.MiniGames;

/// <summary>Every mini-game, in the order of the hub's tiles.</summary>
public static class Catalogue
{
    /// <summary>
    /// The initialiser runs once, not at each read, so callers share the same game objects and
    /// whatever state those keep. The constructors run from top to bottom, and one that throws
    /// makes the whole catalogue fail to load, not just its own entry. Inserting a game shifts the
    /// index of those after it: SwipeTilesGame is at 0 and RopesGame at 26.
    /// </summary>
    public static IReadOnlyList<MiniGame> All { get; } =
    [
        new MoveEliminate.SwipeTilesGame(),
        new QQXC.BalloonsGame(),
        new PencilCaseMerge.PencilsGame(),
        new MiniGame_FindBear.FindBearsGame(),
        new MiniGame_FlowerClear.FlowersGame(),
        new RemoveCar.SlideCarsGame(),
        new NDMGM.NutSortGame(),
        new YLPXC.DrinkCartsGame(),
        new FallingBlocks.FallingBlocksGame(),
        new MiniGame_HousePuzzle.HousePuzzleGame(),
        new MiniGame_ClearCubeGoBridge.BlockBridgeGame(),
        new pinminigame.PinGame(),
        new TileNumberAdditionScene.SumToTenGame(),
        new SZPK.NumberRunnerGame(),
        new CZPK.PlankRunGame(),
        new DOZI.CarEscapeGame(),
        new RunnerM.CrowdRunGame(),
        new ZuzozArOvEdu.CrowdGridGame(),
        new SBMGM.RowBlocksGame(),
        new ClickByCarScene.GroupDragGame(),
        new RainByCarScene.UmbrellasGame(),
        new MaizeModeGame.MaizeGame(),
        new SodaCanMergeGame.CanRingsGame(),
        new TurtlesTouch.TurtlesGame(),
        new CarAwayPuzzle.RotateCarsGame(),
        new MenByCar.CarTrainGame(),
        new MiniGame_EasyRope.RopesGame(),
    ];
}
