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

    // Every level is the same well, from the same rows, at the same pace.
    public override int Levels => 1;

    public override IEnumerable<string> Problems(int level, int seed) =>
        LevelCheck.Problems(RowTemplates.All, width => BridgeArt.Blocks(width).Count > 0);

    /// <summary>
    /// The level played in the game itself by the planned slides, each written down with its second and the block's place; the
    /// replay makes each at its second on the level entered afresh, and the scene's blocks and bodies decide what it does.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var slides = new List<Slid>();
        using (var play = ScenePlay.Enter(this, level, seed))
        {
            if (!Play(play.Player, slide => slides.Add(slide with { Seconds = play.Seconds }))) return null;
        }

        return Solution.Of([.. slides.Select(slide => new Timed(slide)), new Timed(null)], () => ScenePlay.Enter(this, level, seed), Replay,
            _ => Level.State == E_KitLevelState.Win);
    }

    /// <summary>A slide of the block whose row and cell are given to another cell, at a second of the level; none, the clock left to run.</summary>
    public sealed record Slid(float Seconds, int Slot, int Column, int To)
    {
        public override string ToString() => $"{Seconds:0.00}s row {Slot} cell {Column} to cell {To}";
    }

    /// <summary>A slide made at its second, or at the end the clock left to run until the level is decided.</summary>
    readonly record struct Timed(Slid? Made)
    {
        public override string ToString() => Made?.ToString() ?? "the clock runs on";
    }

    /// <summary>The slide at its second, by the finger; refused once the level is decided, or where the block is not there or does not go.</summary>
    static bool Replay(ScenePlay play, Timed timed)
    {
        var slide = timed.Made;
        if (slide is null) return play.Player.RunUntil(() => Level.State != E_KitLevelState.Play, LongestLevel);
        if (!play.RunTo(slide.Seconds, () => Level.State is E_KitLevelState.Win or E_KitLevelState.Fail) || At(slide.Slot, slide.Column) is not { } block) return false;
        Slide(play.Player, block, BridgeLayout.XOf(slide.To));
        return !block.Node.IsAlive || BridgeLayout.ColumnOf(block.Node.Position.X) == slide.To;
    }

    /// <summary>The longest a level can last: an idle stack reaches the top well before.</summary>
    const float LongestLevel = 300;

    /// <summary>The stack as it stands, on paper.</summary>
    public static StackModel Read()
    {
        var poolY = Well.pool.Position.Y;
        var blocks = Blocks.Select(block => new ModelBlock(0,
            BridgeLayout.SlotOf(block.Node.Position.Y - poolY), BridgeLayout.ColumnOf(block.Node.Position.X), (int)block.e_Price,
            block.isDownGridItem));
        return StackModel.Of(Well.colIndex, blocks);
    }

    /// <summary>The finger can reach a block whose bottom is above this: the view's lower edge over the well, less a margin.</summary>
    static readonly float LowestReach = BridgeScene.CameraStand.Y - BridgeScene.CameraHalfHeight + 0.4f;

    /// <summary>A block that the finger can reach, with the rising frame where it is now.</summary>
    public static bool Reaches(ModelBlock block, float poolY) => BridgeLayout.RowTop(block.Slot, poolY) - BridgeLayout.Cell >= LowestReach;

    public static bool IsSettled => Blocks.All(block => BridgeRules.IsResting(block.RelativeSpeedY, 0));

    /// <summary>The block of that row and cell, where the finger can reach it.</summary>
    static GridItem? At(int slot, int column) => Blocks.FirstOrDefault(item => BridgeLayout.ColumnOf(item.Node.Position.X) == column &&
        BridgeLayout.SlotOf(item.Node.Position.Y - Well.pool.Position.Y) == slot);

    public override void Win(Player player)
    {
        if (!Play(player)) throw player.Failure("The stack reached the top.");
        player.WaitUntil(() => player.Sees(WinPanel));
    }

    /// <summary>
    /// Once the stack has come to rest, reads the blocks off the screen and makes the slide that the plan prefers, until the
    /// level is decided; tells whether it is won.
    /// </summary>
    static bool Play(Player player, Action<Slid>? slid = null)
    {
        player.WaitUntil(() => Level.State == E_KitLevelState.Play && !MapController.Instance._cam.isTarget);
        player.Run(TargetCam.ParkSeconds);
        while (Level.State == E_KitLevelState.Play)
        {
            player.RunUntil(() => IsSettled, LongestSettle);
            if (Level.State != E_KitLevelState.Play) break;
            var stack = Read();
            var poolY = Well.pool.Position.Y;
            if (StackPlan.Best(stack, block => Reaches(block, poolY)) is not { } move)
            {
                player.Run(SettleSeconds / 3);
                continue;
            }

            var block = stack.Blocks.First(block => block.Id == move.Block);
            slid?.Invoke(new Slid(0, block.Slot, block.Column, move.Column));
            Slide(player, At(block.Slot, block.Column)!, BridgeLayout.XOf(move.Column));
            player.Run(SettleSeconds);
        }

        return Level.State == E_KitLevelState.Win;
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
