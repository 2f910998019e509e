using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

/// <summary>The pilot's plan, on a board's own map and sizes, without a scene.</summary>
public sealed class PlanTests
{
    [Theory]
    [InlineData(true, "+#+", ".s.", ".v.", "...", "...", "+.+")]
    [InlineData(true, "+.+", ".s.", ".v.", "...", ".^.", ".s.", "+#+")]
    [InlineData(false, "+#+", ".s.", ".v.", ".^.", ".s.", "+#+")]
    public void The_plan_clears_a_board_that_can_be_cleared_and_owns_up_to_a_jam(bool clears, params string[] map) =>
        Assert.Equal(clears, CarParkPlan.Solve(new Board(Landscape.Park, map)) is { Count: > 0 });
}
