/*
 * Checks the rules of parking, boarding, winning and jamming on plain objects, without starting a
 * game. Bays holds the spots alone, while BoardPlay adds a puzzle and a sequence of passengers, so
 * that one tap runs through moving, boarding and leaving.
 */
using Tambor.Dev.Levels;
using static Tambor.Tests.MainGame.Level.Boards;

namespace Tambor.Tests.MainGame.Level;

public class BoardRuleTests
{
    [Fact]
    public void A_vehicle_parks_at_the_first_free_spot_and_passengers_board_the_first_to_arrive_until_it_is_full_and_leaves()
    {
        var bays = new Bays(open: 3);
        // Each vehicle is a colour and its seats. With three spots open, the fourth gets -1.
        Assert.Equal([0, 1, 2, -1], [bays.Park(new(0, 2)), bays.Park(new(1, 4)), bays.Park(new(0, 4)), bays.Park(new(2, 4))]);

        // The first to arrive fills up and leaves its spot, which the next vehicle takes.
        Assert.True(bays.TryBoard(0) && bays.TryBoard(0));
        // Both passengers chose spot 0 over spot 2, which holds the same colour, so the two-seater
        // is gone and its spot is reused.
        Assert.Equal((0, 4), (bays.Park(new(2, 4)), bays.FreeSeats(0)));
        Assert.Equal((false, true, false), (bays.TryBoard(3), bays.IsJammed(3), bays.IsJammed(0)));
    }

    [Fact]
    public void A_tap_bumps_while_anything_stands_in_the_way_and_the_level_is_won_once_everyone_has_boarded_and_gone()
    {
        // The first car faces the side of the second, which its passengers, the first four, board.
        var puzzle = new Puzzle(Of([Car(0, -2), Car(0, 2, yaw: 90)]));
        var play = new BoardPlay(puzzle, [1, 1, 1, 1, 0, 0, 0, 0]);
        Assert.Equal((0, 1), (puzzle.Vehicles[0].Colour, puzzle.Vehicles[1].Colour));

        // Car 1 parks, takes its four passengers and leaves within one tap, which is why tapping
        // it again finds it gone.
        Assert.Equal([TapOutcome.Bumps, TapOutcome.Parks, TapOutcome.Gone], [play.Tap(0), play.Tap(1), play.Tap(1)]);
        Assert.Equal((4, false, false), (play.Boarded, play.IsWon, play.IsJammed));
        Assert.Equal(TapOutcome.Parks, play.Tap(0));
        Assert.True(play.IsWon);
    }

    [Fact]
    public void Once_every_spot_holds_a_vehicle_that_the_head_cannot_board_the_level_is_jammed_and_a_free_vehicle_stays()
    {
        // The head wants colour 1 but the only spot holds colour 0, so nobody boards.
        var play = new BoardPlay(new Puzzle(Row), [1, 0, 0, 0, 0], openSpots: 1);
        Assert.Equal(TapOutcome.Parks, play.Tap(0));
        Assert.Equal((0, true, TapOutcome.NoSpot), (play.Boarded, play.IsJammed, play.Tap(1)));
    }
}
