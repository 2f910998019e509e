using Tambor.pinminigame;
using Xunit.Abstractions;

namespace Tambor.Tests.MiniGames.PullPin;

/// <summary>Each layout, tried with every order of its pins on the simulation: some win, and the wrong ones lose.</summary>
public class LayoutTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(0, "0", "1 0")]
    [InlineData(1, "0 1", "2 0 1")]
    public void A_layout_is_won_by_the_right_order_of_pins_and_lost_by_a_wrong_one(int index, string right, string wrong)
    {
        var layout = PinLayouts.All[index];
        foreach (var order in PinTrial.Orders(layout.Pins.Count))
        {
            output.WriteLine($"{string.Join(' ', order)}: {PinTrial.Run(layout, order)}");
        }

        Assert.True(PinTrial.Run(layout, Order(right)).Won);
        Assert.False(PinTrial.Run(layout, Order(wrong)).Won);
    }

    static int[] Order(string pins) => [.. pins.Split(' ').Select(int.Parse)];
}
