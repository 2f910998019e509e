using Tambor.SBMGM;

namespace Tambor.Dev;

/// <summary>
/// Plays the board as it stands: once every block rests it reads the rows, picks the planner's drag, and makes it with the
/// finger, from the block's middle to where its middle should go, held until the block gets there.
/// </summary>
public sealed class RowBlocksPilot() : MiniGamePilot(RowBlocksGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    const int MostMoves = 300;

    /// <summary>The board must stay still this many frames to count as settled.</summary>
    const int StillFrames = 4;

    /// <summary>How far the finger travels in each frame of a drag, in screen pixels.</summary>
    const float PixelsPerFrame = 24;

    const float MoveSeconds = 3, TourSeconds = 120;

    /// <summary>The target rises by twenty points a level for ever: eight levels take each wide well through several targets.</summary>
    public override int Levels => 8;

    public override bool IsDealt => true;

    public override int GesturesToMidPlay => 6;

    static GameSaveManger Manager => GameSaveManger.Instance;

    static RowBlockGenerator Generator => RowBlockGenerator.Instance;

    /// <summary>The scene's own check of the well and blocks of <paramref name="level"/>.</summary>
    public override IEnumerable<string> Problems(int level, int seed)
    {
        var (well, lengths) = RowScene.Shape(level);
        return LevelCheck.Problems(well, lengths);
    }

    public override Solution? Solve(int level, int seed)
    {
        var (well, lengths) = RowScene.Shape(level);
        return Solution.Of(RowPlanner.Play(new RowPlay(well, level, lengths, new Dice(seed))),
            () => new RowPlay(well, level, lengths, new Dice(seed)), Play, play => play.IsWon);
    }

    /// <summary>A drag of the block that the move names, refused once that block is no longer on the board.</summary>
    static bool Play(RowPlay play, RowMove move)
    {
        var index = play.Blocks.IndexOf(move.Block);
        if (index < 0 || play.IsLost) return false;
        play.Move(index, move.Target2);
        return true;
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(SBMGM.SBMGM.LevelKey, level);

    /// <summary>The board on screen as the rules see it, a copy of the generator's.</summary>
    public static List<RowBlock> Board(int width) => [.. Generator.Board()];

    /// <summary>Every block rests, and no new row is on its way.</summary>
    public static bool IsStill => RowBlockGenerator.Existing is { IsRaising: false } generator &&
        generator.listCube.All(node => node.Get<BlockInfo>() is { isHaveCube: true } block && block.rb.Kind == BodyKind.Kinematic);

    public static void Settle(Player player)
    {
        var still = 0;
        player.WaitUntil(() => (still = IsStill || Manager.Round.IsOver ? still + 1 : 0) >= StillFrames);
    }

    public override void Win(Player player)
    {
        var width = Manager.levelNum == 1 ? RowWell.NarrowWidth : RowWell.WideWidth;
        for (var moves = 0; !player.Sees("WinPanel"); moves++)
        {
            Settle(player);
            if (Manager.Round.IsWon)
            {
                player.WaitUntil(() => player.Sees("WinPanel"));
                return;
            }

            if (Manager.Round.IsLost || moves == MostMoves) throw player.Failure($"Lost with {UIManger.Instance.m_totalScore} points after {moves} moves.");
            var plan = RowPlanner.Plan(Board(width), width) ?? throw player.Failure($"No block can move on {string.Join(", ", Board(width))}.");
            Drag(player, plan, width);
        }
    }

    public override void Next(Player player) => player.Click("WinButton");

    public override void TourScreens(Player player)
    {
        player.Shot("dealt", settle: 1);
        var width = Manager.levelNum == 1 ? RowWell.NarrowWidth : RowWell.WideWidth;
        player.WaitUntil(() =>
        {
            if (player.Sees("ADPanel")) return true;
            Settle(player);
            if (Manager.Round.IsOver) return player.Sees("ADPanel");
            var block = Board(width).OrderBy(block => block.Row).ThenBy(block => block.Left2).First();
            Drag(player, new RowMove(block, 0), width, pushesWall: true);
            return false;
        }, TourSeconds);
        player.Shot("offer");
        player.Click("btn_GiveUp");
        player.Shot("lost");
        player.Click("RestartButton");
        Settle(player);
        player.Click("ChangeBut");
        player.Shot("colours-off");
    }

    /// <summary>
    /// Takes the block by its middle to the place of the move. A block that is already there is pushed on against the
    /// wall, which moves nothing but counts as a move.
    /// </summary>
    public static void Drag(Player player, RowMove move, int width, bool pushesWall = false)
    {
        var node = Generator.listCube.First(node => Board(width)[Generator.listCube.IndexOf(node)] == move.Block);
        var from = Camera.Main.WorldToScreen(node.Position);
        var target = new RowBlock(move.Block.Row, move.Target2, move.Block.Length).CentreX(width);
        var to = Camera.Main.WorldToScreen(node.Position with { X = target });
        if (pushesWall && Vector2.Distance(from, to) < PixelsPerFrame) to = from - new Vector2(4 * PixelsPerFrame, 0);
        player.Press(from);
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / PixelsPerFrame));
        for (var frame = 1; frame <= frames; frame++) player.Glide(Vector2.Lerp(from, to, (float)frame / frames));
        var block = node.Get<BlockInfo>();
        var (lastX, unmoved) = (float.NaN, 0);
        player.RunUntil(() =>
        {
            (unmoved, lastX) = (node.Position.X == lastX ? unmoved + 1 : 0, node.Position.X);
            return !node.IsAlive || block.rb.Kind == BodyKind.Dynamic || MathF.Abs(lastX - target) < 0.01f || unmoved >= StillFrames;
        }, MoveSeconds);
        player.Step(2);
        player.Release();
    }
}
