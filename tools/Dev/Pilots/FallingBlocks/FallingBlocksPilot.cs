using Tambor.FallingBlocks;

namespace Tambor.Dev;

/// <summary>
/// Plays the endless game by the pointer: for each piece the planner's place, reached by taps that turn it and sideways
/// drags of a column a stretch, then a drag down held until it lands; a game counts as won at a set score, and at a human
/// pace once it has also lasted two minutes, after which the pilot leaves by the back button.
/// </summary>
sealed class FallingBlocksPilot() : MiniGamePilot(FallingBlocksGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>Rows to clear before the pilot calls a game won.</summary>
    public const int RowsToWin = 6;

    /// <summary>At a human pace a game counts as won only once it has also lasted this long.</summary>
    public const float HumanSeconds = 120;

    const int MostPieces = 400;
    const float Stretch = 50;
    const float PixelsPerFrame = 4;
    const float DropLength = 80;

    // Each move is measured from where the last was taken, a few pixels past its stretch, so the drag goes a little further.
    const float Overshoot = 40;
    const float PieceSeconds = 8;

    static readonly Vector2 Finger = new(540, 980);

    public override int Levels => 1;

    public override bool IsDealt => true;

    public override int GesturesToMidPlay => 12;

    static GameLogic Game => GameLogic.Instance;

    /// <summary>
    /// The seconds in which a person turns, slides and drops a piece; the proof lets the clock take as many steps of the
    /// piece's fall before each drop.
    /// </summary>
    const float PersonSecondsAPiece = 2.5f;

    public override IEnumerable<string> Problems(int level, int seed) => GameSettings.Problems();

    /// <summary>A game of the shipped settings, each piece falling for a person's time before it is placed and dropped.</summary>
    public override Solution? Solve(int level, int seed)
    {
        var settings = GameSettings.Shipped();
        var falls = (int)(PersonSecondsAPiece / settings.TimeToStep);
        return Solution.Of(Simulate(settings, new Dice(seed), RowsToWin, falls), () => new DropPlay(settings, new Dice(seed)), Play,
            play => play.Cleared >= RowsToWin && !play.IsOver);
    }

    /// <summary>The piece's fall by itself, then the drop where the plan puts it; refused once the game is over.</summary>
    static bool Play(DropPlay play, BlockPlan plan)
    {
        for (var fall = 0; fall < plan.Falls; fall++)
        {
            if (!play.Fall()) return false;
        }

        return play.Drop(plan.Rotation, plan.Column);
    }

    public override void Reach(KeyValueStore save, int level)
    {
        // Nothing is saved: every game starts the same.
    }

    public override void Win(Player player)
    {
        var target = RowsToWin * Game.mGameSettings!.PointsByBreakingLine;
        var began = Time.UnscaledElapsed;
        bool IsLongEnough() => player.Pace == Pace.Machine || Time.UnscaledElapsed - began >= HumanSeconds;
        for (var pieces = 0; Score.Instance.mInternalPoints < target || !IsLongEnough(); pieces++)
        {
            if (pieces == MostPieces) throw player.Failure($"The score stands at {Score.Instance.mInternalPoints} after {pieces} pieces.");
            player.WaitUntil(() => Game.mGameIsOver || (Game.mCurrentPolyomino is not null && !Game.mPlayfield!.IsWait));
            if (Game.mGameIsOver)
            {
                // A floor that reaches the top once the player has scored and played long enough ends a game won all the same.
                if (Score.Instance.mInternalPoints >= target && IsLongEnough()) break;
                throw player.Failure($"The game ended at {Score.Instance.mInternalPoints} points.");
            }

            Place(player, Game.mCurrentPolyomino!);
        }

        // The floor may reach the top on the way to the back button; the game-over dialog's own way home serves as well.
        player.WaitUntil(() => player.CanClick("MainBtn") || player.CanClick("HomeBtn"));
        player.Click(player.CanClick("MainBtn") ? "MainBtn" : "HomeBtn");
        WayHome.Await(player);
    }

    public override void Next(Player player) => Enter(player);

    public override void TourScreens(Player player)
    {
        player.Shot("first-press-hint");
        while (!Game.mGameIsOver)
        {
            player.WaitUntil(() => Game.mGameIsOver || (Game.mCurrentPolyomino is not null && !Game.mPlayfield!.IsWait));
            if (!Game.mGameIsOver) Drop(player, Game.mCurrentPolyomino!);
        }

        player.Shot("game-over", settle: 1.5f);
        player.Click("RestartBtn");
        player.WaitUntil(() => !Game.mGameIsOver);
        player.Shot("new-game");
    }

    /// <summary>Turns and slides the piece to the planner's place, then drops it.</summary>
    public static void Place(Player player, Polyomino piece)
    {
        var plan = BlockPlanner.Plan(Game.mPlayfield!, piece);
        for (var turn = 0; plan is not null && turn < plan.Turns && Game.mCurrentPolyomino == piece; turn++) player.Tap(Finger);
        if (plan is not null && plan.Shift != 0 && Game.mCurrentPolyomino == piece)
        {
            var length = Math.Abs(plan.Shift) * Stretch + Overshoot;
            player.Drag(Finger, Finger + new Vector2(MathF.Sign(plan.Shift) * length, 0), length / PixelsPerFrame / Time.FramesPerSecond);
        }

        if (Game.mCurrentPolyomino == piece) Drop(player, piece);
    }

    /// <summary>A drag down, held until the piece has landed.</summary>
    public static void Drop(Player player, Polyomino piece)
    {
        player.Run(0.15f);
        player.Press(Finger);
        for (var frame = 1; frame <= 4; frame++) player.Glide(Finger - new Vector2(0, DropLength * frame / 4));
        player.RunUntil(() => Game.mCurrentPolyomino != piece, PieceSeconds);
        player.Release();
    }

    /// <summary>
    /// A game under the field's own rules, each piece falling <paramref name="falls"/> steps by itself and then dropped by
    /// hand where the planner puts it: the moves until the rows are cleared, or null if the game ends first.
    /// </summary>
    public static List<BlockPlan>? Simulate(GameSettings settings, Dice dice, int rows, int falls)
    {
        var (play, moves) = (new DropPlay(settings, dice), new List<BlockPlan>());
        while (moves.Count < MostPieces)
        {
            for (var fall = 0; fall < falls; fall++)
            {
                if (!play.Fall() || play.IsOver) return null;
            }

            if (BlockPlanner.Plan(play.Field, play.Piece) is not { } plan || !play.Drop(plan.Rotation, plan.Column) || play.IsOver) return null;
            moves.Add(plan with { Falls = falls });
            if (play.Cleared >= rows) return moves;
        }

        return null;
    }
}
