/*
 * Plays TrainBoard without a scene: a test draws a map, taps cars by id and compares the returned
 * drive with the state the board is left in. Taps change the board, so their order matters, and a
 * later tap meets the people, trains and gaps that earlier ones left. Further tests cover taking
 * back a drive, the forced removal of a car, the choice of template and its step budget, the
 * stored solutions, colours read from material names and the direction of a released car.
 */
using Tambor.MenByCar;
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.CarTrain;

/// <summary>The car train's rules, on small boards drawn in the templates' own map.</summary>
public class TrainRulesTests
{
    /// <summary>
    /// The first string is the top row, while GridPos counts y from the bottom, so the middle row
    /// of three is y 1. The list of taps is empty because these tests do the tapping themselves.
    /// </summary>
    static TrainBoard Board(params string[] map) => new(new TrainLevel(map, []));

    [Theory]
    // A person of its colour at the nose lets it start; it picks up both and drives off the board.
    [InlineData("R> r. .. r.", DriveEnd.Left, 2, null)]
    // Anything else at the nose refuses the start.
    [InlineData("R> b. .. r.", DriveEnd.Refused, 0, 1)]
    [InlineData("R> ## .. ..", DriveEnd.Refused, 0, 1)]
    // Further off, the car starts, picks up whom it meets and stops in the cell before the blocker.
    [InlineData("R> r. .. b. r.", DriveEnd.Bumped, 1, 3)]
    [InlineData("R> .. B^ ..", DriveEnd.Bumped, 0, 2)]
    // Nothing in its lane: it drives straight off.
    [InlineData("R> .. .. ..", DriveEnd.FreePath, 0, null)]
    public void A_tapped_car_drives_along_its_lane_until_it_meets_what_is_not_its_fare(
        string row, DriveEnd end, int boarded, int? blocker)
    {
        var board = Board(row);
        var people = board.People;

        var drive = board.Tap(0);

        Assert.Equal(end, drive.End);
        Assert.Equal(boarded, drive.Boarded.Count);
        Assert.Equal(people - boarded, board.People);
        Assert.Equal(blocker, drive.Blocker?.X);
        Assert.Equal(drive.HasLeft, board.Cars[0].IsGone);
        // The head stops one cell short: in "R> r. .. b. r." the blocker is at x 3 and the head
        // ends at x 2, with the person from x 1 in its one carriage.
        if (end == DriveEnd.Bumped) Assert.Equal(blocker - 1, board.Cars[0].Head.X);
        if (!drive.HasLeft) Assert.Equal(boarded, board.Cars[0].Carriages.Count);
    }

    [Fact]
    public void A_person_of_another_colour_who_stops_a_car_wears_a_bandage_into_their_own_carriage()
    {
        // Red is car 0 and blue is car 1, though blue's row is written first. Blue faces down the
        // column in which the blue person stands at red's nose.
        var board = Board(
            ".. Bv ..",
            "R> b. ..",
            ".. .. ..");

        Assert.Equal(DriveEnd.Refused, board.Tap(0).End);
        Assert.True(board[new GridPos(1, 1)].Bandaged);
        Assert.Equal(DriveEnd.Left, board.Tap(1).End);
        // A carriage is stored as whether its rider wears a bandage, and the list can still be
        // read after the car has left.
        Assert.Equal([true], board.Cars[1].Carriages);
    }

    [Fact]
    public void A_train_blocks_the_lane_that_it_stands_across()
    {
        // Red takes the people at x 1 and x 3 and stops at x 3 before the obstacle. Its two
        // carriages then fill x 2 and x 1, and the one at x 2 is right at blue's nose.
        var board = Board(
            ".. .. Bv .. ..",
            "R> r. .. r. ##",
            ".. .. .. .. ..");

        Assert.Equal(DriveEnd.Bumped, board.Tap(0).End);
        Assert.Equal(Piece.Carriage, board[new GridPos(2, 1)].Piece);
        Assert.Equal(DriveEnd.Refused, board.Tap(1).End);
    }

    [Fact]
    public void An_undo_after_boarding_puts_the_people_back_where_they_count_and_drops_the_whole_train()
    {
        // Red picks up one on its first drive, bumps into blue; then one more on its second drive and bumps the obstacle.
        var board = Board(
            ".. .. .. Bv .. .. ..",
            "R> r. .. b. r. .. ##",
            ".. .. .. .. .. .. ..");
        // Red's head goes to x 2 with a carriage at x 1. Blue then takes its person from x 3 and
        // leaves, which opens the lane for red to reach x 5, picking up the person at x 4 on the
        // way.
        board.Tap(0);
        board.Tap(1);
        var second = board.Tap(0);
        Assert.Equal((DriveEnd.Bumped, 1, 2), (second.End, second.Boarded.Count, board.Cars[0].Carriages.Count));

        Assert.True(board.TakeBack());

        var red = board.Cars[0];
        Assert.Equal(new GridPos(2, 1), red.Head);
        // The carriage won on the first drive goes too, although only the second is taken back.
        // Its rider does not return to the board, so just the person at x 4 is counted again.
        Assert.Empty(red.Carriages);
        Assert.Equal(new Cell(Piece.Person, ColorIds.Red), board[new GridPos(4, 1)]);
        Assert.Equal(1, board.People);
        Assert.Equal(Piece.Empty, board[new GridPos(1, 1)].Piece);
        Assert.False(board.IsWon);
        // One drive is remembered, so a second undo in a row has nothing to work on.
        Assert.Null(board.Undo);
    }

    [Fact]
    public void An_undo_after_a_drive_with_no_boarding_returns_the_car_with_its_train()
    {
        // Red picks up one and bumps into blue; blue goes; red's next drive picks nobody up.
        var board = Board(
            ".. .. .. Bv .. .. ..",
            "R> r. .. b. .. .. ##",
            ".. .. .. .. .. .. ..");
        board.Tap(0);
        board.Tap(1);
        // The head moves from x 2 to x 5 and its single carriage from x 1 to x 4. With nobody
        // boarded, the undo can put both back and keep the carriage, unlike an undo after a
        // boarding.
        var second = board.Tap(0);
        Assert.Equal((DriveEnd.Bumped, 0), (second.End, second.Boarded.Count));
        Assert.Equal(new GridPos(5, 1), board.Cars[0].Head);

        Assert.True(board.TakeBack());

        Assert.Equal(new GridPos(2, 1), board.Cars[0].Head);
        Assert.Equal([false], board.Cars[0].Carriages);
        Assert.Equal(Piece.Carriage, board[new GridPos(1, 1)].Piece);
        Assert.Equal(Piece.Empty, board[new GridPos(4, 1)].Piece);
    }

    [Fact]
    public void Nothing_is_taken_back_once_the_car_has_left_or_when_nothing_was_driven()
    {
        var board = Board("R> r. ..");
        Assert.False(board.TakeBack());
        board.Tap(0);
        // A drive that ends off the board leaves nothing to undo, so its passengers stay gone.
        Assert.Null(board.Undo);
        Assert.False(board.TakeBack());
        Assert.Equal(0, board.People);
    }

    [Fact]
    public void The_level_is_won_with_no_people_and_no_cars_and_lost_with_people_but_no_cars()
    {
        var won = Board("R> r. ..");
        won.Tap(0);
        Assert.True(won.IsWon);

        // Red's lane is empty and it drives off, leaving the blue person with no car that could
        // fetch them.
        var lost = Board("R> .. ..", ".. .. b.");
        lost.Tap(0);
        Assert.True(lost.IsLost);
        Assert.False(lost.IsWon);
    }

    [Fact]
    public void The_remove_drive_goes_through_everything_and_takes_its_colour_in_its_lane()
    {
        // The forced drive passes the blue person at x 1 and the obstacle at x 3, which would stop
        // a tapped car, and collects the red people at x 2 and x 4.
        var board = Board("R> b. r. ## r. ..");
        var drive = board.Remove(0);
        Assert.Equal((DriveEnd.Left, 2), (drive.End, drive.Boarded.Count));
        Assert.Equal(Piece.Person, board[new GridPos(1, 0)].Piece);
        Assert.True(board.Cars[0].IsGone);
    }

    /// <summary>
    /// A missing index or one below 1 becomes 1, and one past the last becomes 2. It is not wrapped
    /// round: a saved 9 gives 2, whereas counting on through the cycle would give 4.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    [InlineData(7, 2)]
    [InlineData(9, 2)]
    public void A_saved_template_index_is_played_as_a_template_that_exists(int? saved, int played) =>
        Assert.Equal(played, TemplateCycle.Read(saved));

    [Fact]
    public void Templates_cycle_after_the_first_and_give_their_budgets()
    {
        // After template 6 comes 2, so the first template is not part of the repeating cycle.
        Assert.Equal([2, 3, 4, 5, 6, 2], [.. new[] { 1, 2, 3, 4, 5, 6 }.Select(TemplateCycle.Next)]);
        Assert.Equal([7, 36, 37, 37, 40, 44], [.. Enumerable.Range(1, 6).Select(TemplateCycle.Steps)]);
        Assert.Equal([1, 2, 6, 2, 3], [.. new[] { 1, 2, 6, 7, 8 }.Select(TemplateCycle.ForLevel)]);
    }

    [Fact]
    public void Every_template_is_cleared_by_its_stored_taps_in_two_steps_fewer_than_it_gives()
    {
        Assert.Equal(TemplateCycle.Last, TrainLevel.All.Count);
        for (var index = TemplateCycle.First; index <= TemplateCycle.Last; index++)
        {
            var level = TrainLevel.Of(index);
            var board = new TrainBoard(level);
            // The assertion does the playing: each id is tapped in stored order on the board its
            // predecessors left, so the win can only be checked afterwards.
            Assert.All(level.Taps, id => Assert.True(board.Tap(id).IsAccepted, $"template {index}, car {id}"));
            Assert.True(board.IsWon, $"template {index}");
            Assert.True(level.Taps.Length <= TemplateCycle.MinSteps(index), $"template {index}");
        }
    }

    [Fact]
    public void Each_template_after_the_first_needs_more_taps_than_the_one_before_and_stores_the_fewest()
    {
        // The second argument of Range is a count, so passing Last ends at the last template
        // because numbering starts at 1.
        var fewest = Enumerable.Range(TemplateCycle.First, TemplateCycle.Last).Select(index => TrainSolver.Solve(TrainLevel.Of(index))!.Length).ToList();
        Assert.Equal([.. TrainLevel.All.Select(level => level.Taps.Length)], fewest);
        // The zip sets each template against its predecessor, beginning with 3 against 2 and
        // ending with 6 against 5.
        Assert.All(fewest.Skip(2).Zip(fewest.Skip(1)), pair => Assert.True(pair.First > pair.Second, $"{pair.First} after {pair.Second}"));
    }

    /// <summary>
    /// A name that yields no known colour gives None instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("bus_red_shouji (Instance)", ColorIds.Red)]
    [InlineData("man-purple_shouji (Instance)", ColorIds.Purple)]
    [InlineData("man-pink_shouji (Instance)", ColorIds.Pink)]
    [InlineData("bus_green_shouji", ColorIds.None)]
    [InlineData("man-orange_shouji (Instance)", ColorIds.None)]
    public void A_colour_is_told_by_its_material_name(string material, int color) =>
        Assert.Equal(color, ColorIds.FromMaterial(material));

    /// <summary>
    /// Going backwards takes both conditions: at x -3 the release is behind the car, but -3 is
    /// right of a press at -10 and not of one at 500. Removing a car overrides both.
    /// </summary>
    [Theory]
    // The release's world x is set against the press's x in pixels, so on any real screen the car drives forwards.
    [InlineData(-3, 500, false, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(-3, -10, false, false)]
    [InlineData(-3, -10, true, true)]
    public void A_released_car_drives_forwards_unless_the_release_lies_behind_it_and_right_of_the_press(
        float releaseX, float pressPixelX, bool removing, bool forwards) =>
        Assert.Equal(forwards, Steering.Forwards(Vector3.Zero, Vector3.UnitX, new Vector3(releaseX, 0, 0), pressPixelX, removing));
}
