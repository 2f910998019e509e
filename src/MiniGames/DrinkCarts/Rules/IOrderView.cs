namespace Tambor.YLPXC;

/// <summary>What shows the orders: it hears each decision of the <see cref="OrderBook"/> as it is made.</summary>
public interface IOrderView
{
    /// <summary>A cashier has a new order, of which this many places were filled at once by swept carts.</summary>
    void Opened(int cashier, int swept);

    /// <summary>The cart in a waiting slot is on its way to a cashier.</summary>
    void Sent(int slot, int cashier);

    void Won();

    void Lost();
}
