using Tambor.TurtlesTouch;

namespace Tambor.Tests.MiniGames.Turtles;

/// <summary>An order that brings nothing, or a lucky colour out of the ten, is named by the check and refused with one line.</summary>
public sealed class OrderCheckTests
{
    [Theory]
    [InlineData(OrderType.Null, 3, "the order Null brings no bags")]
    [InlineData(OrderType.Standard, TurtleColors.Count, "the lucky colour 10 is none of the 10")]
    public void A_broken_order_is_named_by_the_check_and_refused_by_the_game_with_one_log_line(OrderType order, int lucky, string said)
    {
        Assert.Contains(LevelCheck.Problems(order, lucky), problem => problem.Contains(said, StringComparison.Ordinal));

        using var player = Headless.Home();
        HubWay.Enter(player, TurtlesGame.HostId);
        player.Run(1);
        GamePlay.Instance.BeginOrder(order, lucky);
        player.Run(1);

        var refused = Assert.Single(player.Log.Lines, line => line.Contains("refused", StringComparison.Ordinal));
        Assert.Equal($"Turtle Pairs order {order}: {said}.; the order is refused.", refused);
        Assert.Empty(player.Log.Errors);
    }
}
