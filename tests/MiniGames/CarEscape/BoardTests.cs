using Tambor.DOZI;
using Xunit.Abstractions;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>Every shipped board, proved on the game's own tests, and the rules that lay a turning car's way.</summary>
public sealed class BoardTests(ITestOutputHelper output)
{
    public static TheoryData<int> Boards => [.. Enumerable.Range(0, RoadLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Boards))]
    public void Each_board_is_cleared_by_repeating_the_hint_within_its_budget(int board)
    {
        var proof = EscapeTrial.Run(RoadLevels.All[board]);
        output.WriteLine($"order {string.Join(' ', proof.Order)}, charges {proof.Charges}");
        foreach (var fault in proof.Faults) output.WriteLine(fault);
        Assert.True(proof.IsSound, string.Join(Environment.NewLine, proof.Faults));
        Assert.Equal(RoadLevels.All[board].Cars.Count, proof.Order.Count);

        // The first board's hand points at its second car, which must be free to go.
        if (board == 0) Assert.Equal(1, proof.Order[0]);
    }

    [Fact]
    public void The_boards_grow_from_two_cars_to_eleven()
    {
        var cars = RoadLevels.All.Select(level => level.Cars.Count).ToList();
        Assert.Equal(2, cars[0]);
        Assert.Equal(cars.Order(), cars);
        Assert.Equal(11, cars[^1]);
    }
}
