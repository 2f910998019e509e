using Tambor.SodaCanMergeGame;

namespace Tambor.Dev;

/// <summary>
/// Plays the can rings greedily by the pointer: for each colour the centre asks for, it drags each inner ring round by
/// the front of its band until its can lines up with the outer ring's, and taps the outer can.
/// </summary>
public sealed class CanPilot() : MiniGamePilot(CanRingsGame.HostId)
{
    /// <summary>A drag of this many pixels, across and up together, turns a ring by one slot.</summary>
    const float PixelsPerSlot = 36 / (20 * Time.FrameLength);

    /// <summary>Slow enough that no frame of the drag turns a ring by more than its limit.</summary>
    const float PixelsPerFrame = 9;

    const float Settle = 0.4f;

    /// <summary>Every level deals the one template afresh; the second shows the next deal, and nothing changes after it.</summary>
    public override int Levels => 2;

    public override bool IsDealt => true;

    static SodaCanMergeLevelUI Board => SodaCanMergeManager.levelUI ?? throw new InvalidOperationException("There is no board.");

    static SodaCanMergeGameUI Screen => SodaCanMergeGameUI.Instance;

    public override IEnumerable<string> Problems(int level, int seed) =>
        LevelCheck.Problems(CanBoard.Deal(CanScene.Radii.Length, new Dice(seed)), CanScene.Radii.Length);

    public override Solution? Solve(int level, int seed)
    {
        CanBoard Deal() => CanBoard.Deal(CanScene.Radii.Length, new Dice(seed));
        var board = Deal();
        var moves = CanSolver.Solve(board);
        return board.IsWon ? Solution.Of(moves, Deal, CanSolver.TryPlay, played => played.IsWon) : null;
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(SodaMergeUIManager.Saved.Key, level);

    public override void Win(Player player)
    {
        player.WaitUntil(() => SodaCanMergeManager.levelUI is { isStart: true });
        for (var merges = 0; !Board.Board.IsWon; merges++)
        {
            if (merges > CanBoard.Colors) throw player.Failure("The centre does not empty.");
            MergeOne(player);
        }

        player.WaitUntil(() => player.Sees("WinPanel"), SodaMergeUIManager.WinDelay + 5);
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    internal static void MergeOne(Player player)
    {
        player.WaitUntil(() => !Screen.isTweening);
        Board.SyncAngles();
        var heading = CanSolver.Column(Board.Board);
        for (var turns = 0; CanSolver.NextTurn(Board.Board, heading) is var (ring, steps); turns++)
        {
            if (turns > 2 * CanScene.Radii.Length) throw player.Failure($"Ring {ring} does not come round.");
            TurnRing(player, ring, steps);
            Board.SyncAngles();
        }

        var outer = Board.layerRounds[^1];
        var slot = Board.Board.Rings[^1].Facing(heading)!.Value;
        var can = outer.points[slot].canModel ?? throw player.Failure("The outer can has gone.");
        var merges = Board.Board.Merges;
        player.Tap(Camera.Main.WorldToScreen(can.Node.Position + Vector3.Up * (CanArt.CanHeight / 2)));
        player.WaitUntil(() => Board.Board.Merges > merges || Board.Board.IsWon, 10);
    }

    /// <summary>Presses the front of the ring's band and drags across and up, which turns it; the snap finishes the turn.</summary>
    static void TurnRing(Player player, int ring, int steps)
    {
        var radius = Board.layerRounds[ring].radius;
        var start = Camera.Main.WorldToScreen(Board.groudPanel.Position + new Vector3(0, 0, -radius));
        var travel = steps * PixelsPerSlot / 2;
        var end = start + new Vector2(travel, travel);
        player.Drag(start, end, Vector2.Distance(start, end) / PixelsPerFrame * Time.FrameLength);
        player.Run(Settle);
    }
}
