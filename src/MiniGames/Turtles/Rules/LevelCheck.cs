namespace Tambor.TurtlesTouch;

/// <summary>
/// What a game of an order must hold to be played: an order that brings bags, and a lucky colour that is one of the ten.
/// The scene asks it as an order begins, and the proof before it plays one.
/// </summary>
public static class LevelCheck
{
    public static IEnumerable<string> Problems(OrderType order, int lucky)
    {
        if (Orders.Bags(order) <= 0) yield return $"the order {order} brings no bags.";
        if (lucky is < 0 or >= TurtleColors.Count) yield return $"the lucky colour {lucky} is none of the {TurtleColors.Count}.";
    }
}
