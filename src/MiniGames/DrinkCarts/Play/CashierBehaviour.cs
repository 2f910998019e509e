namespace Tambor.YLPXC;

/// <summary>
/// One cashier: the order open at it and the box of that order. <see cref="RealIndex"/> counts the carts booked for the
/// box, <see cref="Index"/> those whose cans have arrived.
/// </summary>
public sealed class CashierBehaviour : Component
{
    public bool IsWork { get; internal set; }

    public OrderStruct Order { get; internal set; }

    /// <summary>The colour of the open order.</summary>
    public ColorEnum Colour => Order.type;

    public int RealIndex { get; internal set; }

    public int Index { get; internal set; }

    /// <summary>An open order that can still be promised a cart.</summary>
    public bool HasRoom => IsWork && RealIndex < OrderBook.BoxRoom;

    /// <summary>The packing box of the open order, while one stands here.</summary>
    public BoxBehaviour? Box { get; set; }

    /// <summary>Idle again: the box, with the cans that carts left in it, goes back to its pool.</summary>
    public void Clear()
    {
        IsWork = false;
        if (Box is { IsAlive: true } box)
        {
            box.Clear();
            PoolManager.Instance.ReturnANodeByType(PoolEnum.Box, box.Node);
        }

        Box = null;
    }
}
