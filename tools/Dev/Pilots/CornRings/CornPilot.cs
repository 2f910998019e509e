using Tambor.MaizeModeGame;
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>
/// Plays the cob greedily by the pointer: for each column it drags every row that shows the wrong colour until its nearest
/// kernel of the column's colour comes round, turning the whole cob first when a row has no kernel in sight, and taps.
/// </summary>
public sealed class CornPilot() : MiniGamePilot(MaizeGame.HostId)
{
    /// <summary>A drag of this many pixels turns a row by one kernel.</summary>
    static float PixelsPerStep => MaizeCob.Pitch / Board.DegreesPerPixel;

    /// <summary>A kernel further round than this from the front is out of sight, or too far round to press.</summary>
    const float InSight = 3 * MaizeCob.Pitch;

    const float Margin = 60;
    const float DragSeconds = 0.3f;
    const float Settle = MaizeModeLevelUI.SnapSeconds + 0.15f;

    /// <summary>Levels 1 to 5 play the four records: level 1 the first, then the third, the fourth, the first and the second.</summary>
    public override int Levels => 5;

    /// <summary>Every record; one, to be refused, when the file cannot be read.</summary>
    public override int ShippedLevels => Math.Max(1, MaizeLevels.ReadOrProblem().Records.Length);

    public override bool IsDealt => true;

    public override int BusiestLevel => 3;

    static MaizeModeLevelUI Board => MaizeModeManager.levelUI ?? throw new InvalidOperationException("There is no cob.");

    public override IEnumerable<string> Problems(int level, int seed) => MaizeLevels.ReadOrProblem() is { Problem: { } unread }
        ? [unread]
        : LevelCheck.Problems(MaizeLevels.Read()[level - 1], level - 1);

    public override Solution? Solve(int level, int seed)
    {
        MaizeCob Deal() => MaizeCob.Deal(MaizeLevels.Read()[level - 1], new Dice(seed));
        var cob = Deal();
        var moves = CornSolver.Solve(cob);
        return cob.IsWon ? Solution.Of(moves, Deal, CornSolver.TryPlay, played => played.IsWon) : null;
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(MZUIManager.Saved.Key, level);

    public override void Win(Player player)
    {
        player.WaitUntil(() => MaizeModeManager.levelUI is { IsLive: true });
        for (var clears = 0; !Board.Cob.IsWon; clears++)
        {
            if (clears > MaizeCob.Clears) throw player.Failure("The cob does not empty.");
            ClearOne(player);
        }

        player.WaitUntil(() => player.Sees("WinPanel"), MZUIManager.WinDelay + 5);
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        player.Click("settingBtn");
        player.Shot("settings");
        player.Click("btn_Play");
    }

    internal static void ClearOne(Player player)
    {
        Board.SyncAngles();
        var (heading, color) = CornSolver.Column(Board.Cob, Board.FrontHeading);
        var before = Board.Cob.count;
        for (var moves = 0; Board.Cob.count == before; moves++)
        {
            if (moves > 4 * MaizeCob.Rows) throw player.Failure("The column does not line up.");
            Board.SyncAngles();
            var move = CornSolver.Next(Board.Cob, heading, color);
            if (move.IsTap) Tap(player, heading);
            else TurnRow(player, move.Row, move.Value);
        }
    }

    static void Tap(Player player, float heading)
    {
        if (RingSnap.Apart(heading, Board.FrontHeading) > MaizeCob.Pitch / 2) TurnCob(player, Steps(Board.FrontHeading - heading));
        Board.SyncAngles();
        player.Tap(Board.FrontModel(MaizeCob.Rows / 2, heading));
        player.Run(Settle);
    }

    static void TurnRow(Player player, int row, int steps)
    {
        for (var drags = 0; steps != 0; drags++)
        {
            if (drags > MaizeCob.Kernels) throw player.Failure($"Row {row} does not come round.");
            Board.SyncAngles();
            var ring = Board.Cob.Row[row];
            var front = Board.FrontHeading;
            if (ring.NearestTo(front, color => color != MaizeCob.Empty) is not { } grip) throw player.Failure($"Row {row} is empty.");
            if (RingSnap.Apart(ring.HeadingOf(grip), front) > InSight)
            {
                TurnCob(player, ring.StepsToFace(grip, front));
                continue;
            }

            var start = Sight.PointOf(Board.maizes[row].niblets[grip].GetModel);
            var turn = Math.Clamp(steps, -(int)((Screen.Width - Margin - start.X) / PixelsPerStep), (int)((start.X - Margin) / PixelsPerStep));
            if (turn == 0) throw player.Failure($"Row {row} cannot be dragged from {start}.");
            player.Drag(start, start with { X = start.X - turn * PixelsPerStep }, DragSeconds);
            player.Run(Settle);
            steps -= turn;
        }
    }

    /// <summary>Drags the background beside the cob, which turns the whole cob.</summary>
    static void TurnCob(Player player, int steps)
    {
        var y = Sight.PointOf(Board.FrontModel(MaizeCob.Rows / 2, Board.FrontHeading)).Y;
        while (steps != 0)
        {
            var turn = Math.Clamp(steps, -8, 8);
            var start = new Vector2(turn > 0 ? Screen.Width - Margin : Margin, y);
            player.Drag(start, start with { X = start.X - turn * PixelsPerStep }, DragSeconds);
            player.Run(Settle);
            steps -= turn;
        }
    }

    static int Steps(float degrees) => (int)MathF.Round(RingSnap.Signed(degrees) / MaizeCob.Pitch);
}
