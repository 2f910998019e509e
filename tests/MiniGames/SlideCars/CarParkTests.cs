/*
 * Deals a CarPark from rows of text and checks its answers: Decide says what a drive would do,
 * Play carries it out and returns whether the car moved, and IsParked and IsWon tell what is left.
 * SlidePlan.Solve gets parks dealt the same way and must find moves for those that can be cleared.
 */
using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

/// <summary>The car park's rules on a board's own map and sizes, without a scene, and the pilot's plan that plays them.</summary>
public sealed class CarParkTests
{
    /// <summary>
    /// A blocker of -1 means that no car is in the way: in the second case the car backs straight
    /// into the closed edge '#'.
    /// </summary>
    [Theory]
    [InlineData(true, DriveKind.Leaves, -1, "+.+", ".^.", ".s.", "+#+")]
    [InlineData(false, DriveKind.Bumps, -1, "+.+", ".^.", ".s.", "+#+")]
    [InlineData(true, DriveKind.Slides, -1, "+#+", "...", "...", ".^.", ".s.", "+.+")]
    [InlineData(true, DriveKind.Bumps, 1, "+....+", "#s>m>.", "+....+")]
    [InlineData(true, DriveKind.Slides, 1, "+......+", "#s>..m>.", "+......+")]
    public void What_is_in_a_cars_way_decides_whether_it_leaves_slides_or_bumps(
        bool forward, DriveKind kind, int blocker, params string[] map)
    {
        var park = Deal(map);
        var drive = park.Decide(0, forward);

        Assert.Equal((kind, blocker), (drive.Kind, drive.Blocker));
        Assert.Equal(kind is not DriveKind.Bumps, park.Play(new Slide(0, forward)));
        Assert.Equal(kind is DriveKind.Leaves, !park.IsParked(0));
    }

    [Fact]
    public void A_car_that_awaits_the_plane_stops_no_one_but_counts_until_it_is_lifted()
    {
        var park = Deal("+....+", "#s>m>.", "+....+");
        park.AwaitPlane(1);
        Assert.False(park.Play(new Slide(1, Forward: true)));
        Assert.True(park.Play(new Slide(0, Forward: true)));

        Assert.False(park.IsWon);
        park.Remove(1);
        Assert.True(park.IsWon);
    }

    /// <summary>
    /// In the last case two cars stand nose to nose with a closed edge behind each, so neither can
    /// move.
    /// </summary>
    [Theory]
    [InlineData(true, "+#+", ".s.", ".v.", "...", "...", "+.+")]
    [InlineData(true, "+.+", ".s.", ".v.", "...", ".^.", ".s.", "+#+")]
    [InlineData(false, "+#+", ".s.", ".v.", ".^.", ".s.", "+#+")]
    public void The_plan_clears_a_board_that_can_be_cleared_and_owns_up_to_a_jam(bool clears, params string[] map) =>
        Assert.Equal(clears, SlidePlan.Solve(Deal(map)) is { Count: > 0 });

    static CarPark Deal(params string[] map) => CarPark.Deal(new Board(Landscape.Park, map));
}
