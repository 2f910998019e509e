using Tambor.YLPXC;

namespace Tambor.Dev;

/// <summary>Picks the next cart to swipe out: one that an open order takes, else the one whose order comes soonest.</summary>
public static class CartPlan
{
    /// <summary>The cart and the way along its lane, or null when no cart can leave or no waiting place is free.</summary>
    public static (int Cart, bool Forward)? Next(Lanes lanes, OrderBook book, Func<int, ColorEnum> colourOf)
    {
        var free = lanes.Carts.Keys.Order().Where(cart => lanes.WayOut(cart) is not null).ToList();
        if (free.Count == 0 || book.GetFreeWating() is null) return null;
        var taken = free.Where(cart => book.Cashiers.Any(cashier => cashier.HasRoom && cashier.Colour == colourOf(cart))).ToList();
        var upcoming = book.OrderEnums.SelectMany(group => group).ToList();
        var choice = taken.Count > 0
            ? taken[0]
            : free.MinBy(cart => upcoming.IndexOf(colourOf(cart)) is var at and >= 0 ? at : int.MaxValue);
        return (choice, lanes.WayOut(choice)!.Value);
    }
}
