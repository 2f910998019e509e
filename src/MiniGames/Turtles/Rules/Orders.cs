namespace Tambor.TurtlesTouch;

/// <summary>How many bags each order and extension brings, and how many videos each costs.</summary>
public static class Orders
{
    /// <summary>Bags of a line or an emptied board, and of a pair or the lucky colour.</summary>
    public const int LineBags = 5, PairBags = 1;

    public static int Bags(OrderType type) => type switch
    {
        OrderType.Standard => 9,
        OrderType.Premium => 18,
        OrderType.Deluxe => 36,
        _ => 0,
    };

    public static int Bags(ExtendOrderType type) => type switch
    {
        ExtendOrderType.Standard => 3,
        ExtendOrderType.Premium => 5,
        _ => 0,
    };

    /// <summary>The videos that buy an order; the standard one is free or bought by a share.</summary>
    public static int Videos(OrderType type) => type switch
    {
        OrderType.Premium => 1,
        OrderType.Deluxe => 2,
        _ => 0,
    };

    public static int Videos(ExtendOrderType type) => type switch
    {
        ExtendOrderType.Standard => 1,
        ExtendOrderType.Premium => 2,
        _ => 0,
    };
}
