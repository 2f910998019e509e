/*
 * Drives the falling-block scene with taps, drags and holds, then compares the field's cells, the
 * drawn blocks, the score and the rise counter. The constructor enters the game before each test,
 * and the first press starts the falling, which is why the tests open with a tap. Some tests write
 * cells straight into the field to bring about a clear or an end that would take long to play.
 * Grid rows count downwards, with HEIGHT - 1 at the bottom, while pointer positions grow upwards.
 */
using Tambor.FallingBlocks;
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.FallingBlocks;

/// <summary>The falling-block game, played through the pointer on its real scene.</summary>
public sealed class FallingBlocksTests : IDisposable
{
    static readonly Vector2 Finger = new(540, 980);

    readonly Player player;

    public FallingBlocksTests() : this(seed: 0)
    {
    }

    /// <summary>
    /// Lets a test open the scene with a seed of its own; the public constructor uses seed 0.
    /// </summary>
    FallingBlocksTests(int seed)
    {
        player = Headless.Home(seed: seed);
        new FallingBlocksPilot().Enter(player);
    }

    static GameLogic Game => GameLogic.Instance;

    static Playfield Field => Game.mPlayfield!;

    /// <summary>
    /// Changes as soon as the next piece comes, so tests keep the piece they follow in a local.
    /// There can be no piece for a while, so read this only while one is in play.
    /// </summary>
    static Polyomino Piece => Game.mCurrentPolyomino!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Nothing_falls_before_the_first_press_then_a_tap_turns_a_drag_shifts_a_column_a_stretch_and_an_upward_drag_turns()
    {
        var (piece, start) = (Piece, Piece.CurrentPosition);
        player.Run(3);
        Assert.Equal(start, piece.CurrentPosition);
        Assert.True(player.Sees("Hint"));

        var rotation = piece.CurrentRotation;
        // The first press starts the game, hides the hint and already counts as a turn.
        player.Tap(Finger);
        Assert.False(player.Sees("Hint"));
        Assert.Equal((rotation + 1) % 4, piece.CurrentRotation);

        var column = piece.CurrentPosition.X;
        // A drag of 120 to the left makes two columns, 60 for each.
        player.Drag(Finger, Finger - new Vector2(120, 0), seconds: 0.5f);
        Assert.Equal(column - 2, piece.CurrentPosition.X);
        Assert.Equal((rotation + 1) % 4, piece.CurrentRotation);

        // The drag is mostly upwards, so it turns the piece, and its 10 sideways are too little to
        // shift a column.
        player.Drag(Finger, Finger + new Vector2(10, 200), seconds: 0.3f);
        Assert.Equal((rotation + 2) % 4, piece.CurrentRotation);
        Assert.Equal(column - 2, piece.CurrentPosition.X);

        // The shadow stands where the piece would land now.
        var shadow = Game.mPreview!;
        Assert.Equal(new GridPos(piece.CurrentPosition.X, Field.LandingRow(piece)), shadow.mPolyominoPosition);
        Assert.All(shadow.mPieces, block => Assert.Equal(Color.White.WithAlpha(0.2f), block.Sprite.Color));
    }

    [Fact]
    public void A_downward_drag_drops_the_piece_a_row_a_frame_and_only_its_landing_counts_towards_the_rise()
    {
        player.Tap(Finger);
        var (piece, counted) = (Piece, Game.updateIndex);
        var row = piece.CurrentPosition.Y;
        player.Press(Finger);
        // Holding the pointer 60 below where it was pressed keeps the piece dropping until the
        // release.
        player.MoveTo(Finger - new Vector2(0, 60));
        player.Step(5);
        // Five frames give at least five rows; the upper bound leaves room for a few more around
        // the press and for a step of its own.
        Assert.InRange(piece.CurrentPosition.Y - row, 5, 8);

        player.RunUntil(() => Game.mCurrentPolyomino != piece, seconds: 3);
        player.Release();
        Assert.Equal(Field.LandingRow(piece), piece.CurrentPosition.Y);
        // However many rows the drag covered, the counter moves on by one, for the landing.
        Assert.Equal(counted + 1, Game.updateIndex);
    }

    /// <summary>The scene and the proof's plain play count by one rule: a step that a piece falls by itself counts too.</summary>
    [Fact]
    public void Every_step_of_a_piece_left_to_fall_counts_towards_the_rise_in_the_scene_and_the_plain_play_alike()
    {
        player.Tap(Finger);
        player.Step();
        var (piece, counted) = (Piece, Game.updateIndex);
        var row = piece.CurrentPosition.Y;
        player.RunUntil(() => piece.CurrentPosition.Y == row + 3, seconds: 4 * Game.timeToStep);
        // The counter wraps to 0 at a rise, so the expected value is taken modulo the steps per
        // rise.
        Assert.Equal((counted + 3) % FloorRise.StepsPerRise, Game.updateIndex);

        var play = new DropPlay(GameSettings.Shipped(), new Dice(0));
        // One step short of a rise the floor must not have moved; the next step brings it up.
        for (var step = 1; step < FloorRise.StepsPerRise; step++) Assert.True(play.Fall());
        Assert.Equal(0, play.Rises);
        play.Fall();
        Assert.Equal(1, play.Rises);
        // A risen row is full but for one gap, so WIDTH - 1 cells are taken in the bottom row.
        Assert.Equal(Playfield.WIDTH - 1, Enumerable.Range(0, Playfield.WIDTH).Count(x => !play.Field.IsFreeBlock(x, Playfield.HEIGHT - 1)));
    }

    [Fact]
    public void A_rising_floor_lifts_a_piece_resting_on_the_stack_rather_than_burying_it()
    {
        player.Tap(Finger);
        var piece = Piece;
        player.Press(Finger);
        player.MoveTo(Finger - new Vector2(0, 60));
        // The piece now rests on its landing row but has not landed, so it is still the current
        // piece when the floor comes up.
        player.RunUntil(() => piece.CurrentPosition.Y == Field.LandingRow(piece), seconds: 1);

        Game.RiseFloor();
        // Fitting means that the piece moved up with the floor; otherwise its cells would overlap
        // the risen row.
        Assert.True(Field.Fits(piece));
        // The drawn blocks must follow the lifted piece. Both sides are sorted by Place, as the
        // two lists may differ in order.
        Assert.Equal(Cells(piece), Game.mTMV!.mPieces.Select(block => block.position).OrderBy(Place));
        Assert.Equal(Playfield.WIDTH - 1, FilledIn(Playfield.HEIGHT - 1));
        player.Release();
    }

    [Fact]
    public void A_rise_due_in_the_step_that_begins_a_clear_comes_after_the_clear_under_the_next_piece()
    {
        player.Tap(Finger);
        var piece = Piece;
        // At 6 the next step reaches the rise and wraps the counter to 0. That step is also the
        // landing that completes the row, so the rise and the clear fall due together.
        Game.updateIndex = 6;
        FillAroundLanding(piece, rows: 1);
        player.RunUntil(() => Field.IsWait, seconds: 20);

        Assert.Equal(0, Game.updateIndex);
        // The counter has wrapped, yet the bottom row is not a risen one: the rise waits while the
        // field does.
        Assert.NotEqual(Playfield.WIDTH - 1, FilledIn(Playfield.HEIGHT - 1));

        player.RunUntil(() => !Field.IsWait, seconds: 2);
        Assert.Equal(Playfield.WIDTH - 1, FilledIn(Playfield.HEIGHT - 1));
        // The risen blocks must be drawn as well as entered in the field. Cells filled in by the
        // test have no view, so they cannot add to this sum.
        Assert.Equal(Playfield.WIDTH - 1, Game.mPolyominos.Sum(view => view.mPieces.Count(block => block.position.Y == Playfield.HEIGHT - 1)));
        Assert.True(Field.Fits(Piece));
    }

    [Fact]
    public void Two_rows_of_one_landing_score_together_their_blocks_go_and_those_above_come_down_two()
    {
        player.Tap(Finger);
        // Turns the piece until it spans three rows, so that clearing two leaves blocks above to
        // come down. A piece that never does, such as a square, clears one row instead.
        for (var turns = 0; turns < 3 && DistinctRows(Piece) < 3; turns++) player.Tap(Finger);
        var piece = Piece;
        var rows = DistinctRows(piece) >= 3 ? 2 : 1;
        FillAroundLanding(piece, rows);
        player.RunUntil(() => Field.IsWait, seconds: 20);
        var view = Game.mTMV!;
        var landed = Cells(piece);
        var bottom = landed.Max(cell => cell.Y);

        // By now the rows are scored and removed but the next piece has not come; the 0.2 seconds
        // further on bring it.
        player.Run(1.1f);
        Assert.Equal(rows * 100, Score.Instance.mInternalPoints);
        Assert.Equal("得分\n" + rows * 100, Score.Instance.Node.Get<Label>("ScoreText").Text);
        Assert.Same(piece, Game.mCurrentPolyomino);
        // Only cells above the cleared rows stay, and each moves down by the number cleared: with
        // two rows, a cell at bottom - 2 ends at bottom.
        var kept = landed.Where(cell => cell.Y <= bottom - rows).Select(cell => cell with { Y = cell.Y + rows }).OrderBy(Place).ToList();
        Assert.Equal(kept, view.mPieces.Select(block => block.position).OrderBy(Place));

        player.Run(0.2f);
        Assert.NotSame(piece, Game.mCurrentPolyomino);
        // Rows filled in by the test must be gone, so the field holds the kept cells and nothing
        // else.
        for (var y = 0; y < Playfield.HEIGHT; y++) Assert.Equal(kept.Count(cell => cell.Y == y), FilledIn(y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_that_clears_and_ends_the_game_brings_no_piece_after_it_even_into_a_new_game(bool restarts)
    {
        player.Tap(Finger);
        var piece = Piece;
        FillAroundLanding(piece, rows: 1);
        // Fills the last column from the top row down to just above the bottom, so the landing
        // that completes the bottom row also ends the game.
        for (var y = 0; y < Playfield.HEIGHT - 1; y++) Field.MPlayfield[Playfield.WIDTH - 1, y] = 1;
        player.RunUntil(() => Game.mGameIsOver, seconds: 20);
        if (restarts)
        {
            // A clear takes over a second to play out, so a restart after half a second falls in
            // the middle of it. What the old clear still has to do must not bring a piece into the
            // new game.
            player.Run(0.5f);
            player.Click("ReStartBtn");
        }

        player.Run(2);
        // Without a restart this is the piece that landed, with one it is the new game's first; a
        // second view would mean that a late piece came.
        Assert.Single(Game.mPolyominos);
        Assert.Equal(!restarts, Game.mGameIsOver);
        if (restarts) Assert.NotSame(piece, Game.mCurrentPolyomino);
        else Assert.Equal("得分\n100", GameOver.Instance.Node.Get<Label>("ScoreText").Text);
    }

    /// <summary>
    /// Each case gives the seed, how many pieces are placed with care before the rest are merely
    /// dropped, and the final score, at 100 a row: 1000 is ten rows, 400 is four.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 1000)]
    [InlineData(2, 12, 400)]
    public void A_fixed_seed_played_to_its_end_scores_its_rows_and_the_end_shows_the_score(int seed, int placed, int score)
    {
        // This scene must be driven through game.player, as the test's own player belongs to the
        // scene opened with seed 0.
        using var game = new FallingBlocksTests(seed);
        var (rows, pieces) = (0, 0);
        var deleteLine = Field.OnDestroyLine!;
        // Counts each deleted row and passes the call on; without that the rows would not be
        // deleted nor the action handed over.
        Field.OnDestroyLine = (y, action) =>
        {
            rows++;
            deleteLine(y, action);
        };

        while (!Game.mGameIsOver)
        {
            // During a clear there may be no piece to steer, so the loop waits for one in play or
            // for the end.
            game.player.WaitUntil(() => Game.mGameIsOver || (Game.mCurrentPolyomino is not null && !Field.IsWait));
            if (Game.mGameIsOver) break;
            if (pieces++ < placed) FallingBlocksPilot.Place(game.player, Piece);
            else FallingBlocksPilot.Drop(game.player, Piece);
        }

        game.player.Run(1.5f);
        Assert.Equal((score, score), (rows * 100, Score.Instance.mInternalPoints));
        Assert.Equal("得分\n" + score, GameOver.Instance.Node.Get<Label>("ScoreText").Text);
        Assert.True(game.player.CanClick("RestartBtn"));
    }

    /// <summary>
    /// Lists the grid cells that the piece covers in its present rotation, from the top row down
    /// and from left to right, by testing each place of its square block area.
    /// </summary>
    static List<GridPos> Cells(Polyomino piece)
    {
        var cells = new List<GridPos>();
        for (var row = 0; row < Polyomino.BLOCK_AREA; row++)
        {
            for (var column = 0; column < Polyomino.BLOCK_AREA; column++)
            {
                if (piece.ValidBlock(piece.CurrentRotation, row, column)) cells.Add(piece.CurrentPosition + new GridPos(column, row));
            }
        }

        return [.. cells.OrderBy(Place)];
    }

    /// <summary>
    /// Sort key of row first, then column, which gives any set of cells one fixed order.
    /// </summary>
    static (int, int) Place(GridPos cell) => (cell.Y, cell.X);

    static int DistinctRows(Polyomino piece) => Cells(piece).Select(cell => cell.Y).Distinct().Count();

    /// <summary>
    /// Brings the piece down to where it would land, with no rise on the way, and fills the rows it lands in but for its own
    /// cells, so that its next step lands it and completes them.
    /// </summary>
    static void FillAroundLanding(Polyomino piece, int rows)
    {
        piece.CurrentPosition = piece.CurrentPosition with { Y = Field.LandingRow(piece) };
        var landing = Cells(piece);
        var bottom = landing.Max(cell => cell.Y);
        for (var y = bottom - rows + 1; y <= bottom; y++)
        {
            for (var x = 0; x < Playfield.WIDTH; x++)
            {
                // Writes to the field only, so these cells are taken but have no drawn block.
                if (!landing.Contains(new GridPos(x, y))) Field.MPlayfield[x, y] = 1;
            }
        }
    }

    /// <summary>
    /// Counts the taken cells of a row; the falling piece is not among them until it lands.
    /// </summary>
    static int FilledIn(int y)
    {
        var count = 0;
        for (var x = 0; x < Playfield.WIDTH; x++) count += Field.IsFreeBlock(x, y) ? 0 : 1;
        return count;
    }
}
