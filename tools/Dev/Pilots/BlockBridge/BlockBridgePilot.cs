using Tambor.Kit;
using Tambor.MiniGame_ClearCubeGoBridge;
using BridgeLevel = Tambor.MiniGame_ClearCubeGoBridge.LevelMgr;

namespace Tambor.Dev;

/// <summary>
/// Plays the well as a player does: once the stack has come to rest, it reads the blocks off the screen, takes the slide that
/// the plan prefers and makes it with the finger, until the bridge has been level long enough.
/// </summary>
sealed class BlockBridgePilot() : KitPilot(ClearCubeGoBridge.Key, ClearCubeGoBridge.Data)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>A finger's slide and the wait for what it sets falling; the paper plan allows each move as long.</summary>
    public const float DragSeconds = 0.3f, SettleSeconds = 0.6f, MoveSeconds = 1.5f;

    /// <summary>The longest that the stack takes to come to rest after a move, a fall or a clear.</summary>
    const float LongestSettle = 3;

    public static BridgeLevel Level => Scenes.Find<BridgeLevel>()!;

    public static GridCreateCol Well => Scenes.Find<GridCreateCol>()!;

    public static IEnumerable<GridItem> Blocks => Scenes.Active.Root.AllBelow<GridItem>(activeOnly: true);

    // Every level is the same well; the second shows that it is dealt afresh.
    public override int Levels => 2;

    public override int ShippedLevels => 1;

    public override IEnumerable<int> TourLevels => [1];

    public override Solution? Solve(int level, int seed) => StackRun.Play(MoveSeconds) is { Won: true } run
        ? Solution.Of([.. run.Moves.Select(move => new Timed(move)), new Timed(null)], () => new StackClock(),
            (clock, slide) => slide.Made is { } made ? clock.Play(made) : clock.RunOut(), clock => clock.IsWon)
        : null;

    /// <summary>A slide made at its second, or at the end the clock left to run until the bridge holds.</summary>
    readonly record struct Timed(StackStep? Made)
    {
        public override string ToString() => Made?.ToString() ?? "the clock runs on";
    }

    /// <summary>The stack as it stands, on paper.</summary>
    public static StackModel Read()
    {
        var poolY = Well.pool.Position.Y;
        var blocks = Blocks.Select(block => new ModelBlock(0,
            BridgeLayout.SlotOf(block.Node.Position.Y - poolY), BridgeLayout.ColumnOf(block.Node.Position.X), (int)block.e_Price,
            block.isDownGridItem));
        return StackModel.Of(Well.colIndex, blocks);
    }

    public static bool IsSettled => Blocks.All(block => BridgeRules.IsResting(block.RelativeSpeedY, 0));

    public override void Win(Player player)
    {
        player.WaitUntil(() => Level.State == E_KitLevelState.Play && !MapController.Instance._cam.isTarget);
        player.Run(TargetCam.ParkSeconds);
        while (Level.State == E_KitLevelState.Play)
        {
            player.RunUntil(() => IsSettled, LongestSettle);
            if (Level.State != E_KitLevelState.Play) break;
            var stack = Read();
            var poolY = Well.pool.Position.Y;
            if (StackPlan.Best(stack, block => BridgeLayout.RowTop(block.Slot, poolY) - BridgeLayout.Cell >= BridgeLayout.LowestReach) is not { } move)
            {
                player.Run(SettleSeconds / 3);
                continue;
            }

            var block = stack.Blocks.First(block => block.Id == move.Block);
            var item = Blocks.First(item => BridgeLayout.ColumnOf(item.Node.Position.X) == block.Column &&
                BridgeLayout.SlotOf(item.Node.Position.Y - Well.pool.Position.Y) == block.Slot);
            Slide(player, item, BridgeLayout.XOf(move.Column));
            player.Run(SettleSeconds);
        }

        player.WaitUntil(() => player.Sees(WinPanel));
    }

    /// <summary>Drags the block by its middle sideways until its left edge would be at <paramref name="x"/>.</summary>
    public static void Slide(Player player, GridItem block, float x)
    {
        var centre = block.Node.Position + new Vector3(block.Width / 2, BridgeLayout.Cell / 2, 0);
        var to = centre + new Vector3(x - block.Node.Position.X, 0, 0);
        player.Drag(Camera.Main.WorldToScreen(centre), Camera.Main.WorldToScreen(to), DragSeconds);
    }

    public override void TourScreens(Player player)
    {
        // The stack rises on under the settings, and its loss takes the settings' place.
        player.Click("BtnSetting");
        player.Shot("settings");
        player.WaitUntil(() => player.Sees(LosePanel), 60);
        player.Shot("lose");
    }
}
