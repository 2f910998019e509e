namespace Tambor.YLPXC;

/// <summary>
/// The rules of the orders: the open order at each cashier, the waiting slots, and the orders still to come. It decides;
/// whoever shows it hears of each decision through an <see cref="IOrderView"/> and reports arrivals back.
/// </summary>
public sealed class OrderBook(IOrderView view, CashierBehaviour[] cashiers, WaittingBehaviour[] waittings)
{
    public const int CashierCount = 3, LockedCashiers = 1, BoxRoom = 3;

    /// <summary>The waiting slots in use, the first of the row.</summary>
    public const int waittingIndex = 5;

    List<List<ColorEnum>> orderEnums = [];

    /// <summary>A book of cashiers and waiting places that stand nowhere, for the rules alone.</summary>
    public OrderBook(IOrderView view)
        : this(view, [.. Enumerable.Range(0, CashierCount).Select(_ => new CashierBehaviour())],
            [.. Enumerable.Range(0, waittingIndex).Select(_ => new WaittingBehaviour())])
    {
    }

    public int CashierIndex { get; private set; } = CashierCount - LockedCashiers;

    public IReadOnlyList<CashierBehaviour> Cashiers => cashiers;

    public IReadOnlyList<WaittingBehaviour> Waittings => waittings;

    /// <summary>Colours of carts swept from the waiting area, the latest last; each fills a later box of its colour.</summary>
    public List<ColorEnum> DestroyList { get; } = [];

    public int OrdersLeft => orderEnums.Sum(group => group.Count);

    public IReadOnlyList<IReadOnlyList<ColorEnum>> OrderEnums => orderEnums;

    public int OrderIndex { get; private set; }

    IEnumerable<CashierBehaviour> InUse => cashiers.Take(CashierIndex);

    /// <summary>The book takes a copy of its own, so the dealer's lists stay as they were.</summary>
    public void InitOrder(List<List<ColorEnum>> colors)
    {
        orderEnums = ListKit.Clone(colors);
        orderEnums.RemoveAll(group => group.Count == 0);
        CreateOrder(false);
    }

    /// <summary>Gives each idle cashier in use its next order, and wins when none remain and every cashier is idle.</summary>
    public void CreateOrder(bool isUnlock)
    {
        while (orderEnums.Count > 0 && GetFreeCashier() is { } cashier)
        {
            var order = GetOrder(isUnlock);
            var colour = order.type;
            isUnlock = false;
            (cashier.IsWork, cashier.Order, cashier.RealIndex, cashier.Index) = (true, order, 0, 0);
            var swept = 0;
            for (var i = DestroyList.Count - 1; i >= 0 && cashier.Index < BoxRoom; i--)
            {
                if (DestroyList[i] != colour) continue;
                DestroyList.RemoveAt(i);
                (cashier.Index, cashier.RealIndex, swept) = (cashier.Index + 1, cashier.RealIndex + 1, swept + 1);
            }

            view.Opened(Array.IndexOf(cashiers, cashier), swept);
            CheckOrder();
        }

        if (orderEnums.Count == 0 && InUse.All(cashier => !cashier.IsWork)) view.Won();
    }

    /// <summary>Books a leaving cart: the first cashier whose order needs its colour and has room, else the first free slot.</summary>
    public CartRoute? GetCartPath(ColorEnum colour, CartBehaviour? cart = null)
    {
        foreach (var (i, cashier) in cashiers.Index())
        {
            if (!cashier.IsWork || cashier.RealIndex >= BoxRoom || cashier.Colour != colour) continue;
            cashier.RealIndex++;
            return new CartRoute(i, IsCashier: true);
        }

        if (GetFreeWating() is not { } slot) return null;
        (waittings[slot].IsWork, waittings[slot].Colour, waittings[slot].Cart) = (true, colour, cart);
        return new CartRoute(slot, IsCashier: false);
    }

    /// <summary>The first free slot, or null when all are taken or reserved.</summary>
    public int? GetFreeWating()
    {
        for (var i = 0; i < waittingIndex; i++)
            if (!waittings[i].IsWork) return i;
        return null;
    }

    /// <summary>A booked cart has reached its slot.</summary>
    public void MoveToWaitting(int slot)
    {
        waittings[slot].IsHas = true;
        CheckOrder();
    }

    /// <summary>Sends waiting carts on to open orders with room; when it sends none, looks for a loss.</summary>
    public void CheckOrder()
    {
        var sent = false;
        foreach (var (i, cashier) in InUse.Index())
            foreach (var (j, slot) in waittings.Index())
            {
                if (!cashier.IsWork || cashier.RealIndex >= BoxRoom) break;
                if (!slot.IsHas || slot.Colour != cashier.Colour) continue;
                (slot.IsWork, slot.IsHas, sent) = (false, false, true);
                cashier.RealIndex++;
                view.Sent(j, i);
            }

        if (!sent && IsLost) view.Lost();
    }

    /// <summary>Every slot holds a cart, every cashier in use waits with room, and no waiting cart fits.</summary>
    public bool IsLost =>
        waittings.All(slot => slot.IsHas) &&
        InUse.All(cashier => cashier.IsWork && cashier.RealIndex < BoxRoom && waittings.All(slot => slot.Colour != cashier.Colour));

    /// <summary>A cart's cans have reached its cashier's box; answers the place that they took, 0 to 2.</summary>
    public int Deliver(int cashier) => cashiers[cashier].Index++;

    /// <summary>A full box has gone: the cashier is idle, and takes its next order.</summary>
    public void CloseBox(int cashier)
    {
        cashiers[cashier].Clear();
        CreateOrder(false);
    }

    /// <summary>The level is over: the third cashier is locked again, nothing waits, and no order is left.</summary>
    public void Clear()
    {
        foreach (var cashier in cashiers) cashier.Clear();
        foreach (var slot in waittings) slot.Clear();
        DestroyList.Clear();
        orderEnums = [];
        (CashierIndex, OrderIndex) = (CashierCount - LockedCashiers, 0);
    }

    public void UnlockCashier()
    {
        CashierIndex = CashierCount;
        CreateOrder(true);
    }

    /// <summary>The skill cart takes the cart in this slot, if one stands there.</summary>
    public bool Sweep(int slot)
    {
        if (!waittings[slot].IsHas) return false;
        DestroyList.Add(waittings[slot].Colour);
        waittings[slot].Clear();
        return true;
    }

    /// <summary>Books a cart straight from the board for a cashier, as the complete-the-boxes skill does.</summary>
    public void Book(int cashier) => cashiers[cashier].RealIndex++;

    /// <summary>The first idle cashier in use, or null.</summary>
    CashierBehaviour? GetFreeCashier() => InUse.FirstOrDefault(cashier => !cashier.IsWork);

    /// <summary>The colour that most waiting carts have, the first met of equals; null while none waits.</summary>
    ColorEnum? GetMostColor()
    {
        var held = waittings.Where(slot => slot.IsHas).Select(slot => slot.Colour).ToList();
        return held.Count > 0 ? ListKit.FindMaxOccurrence(held) : null;
    }

    /// <summary>Whether a cashier at work has an open order of this colour.</summary>
    bool HasIdenticalColor(ColorEnum colour) => cashiers.Any(cashier => cashier.IsWork && cashier.Colour == colour);

    OrderStruct GetOrder(bool isUnlock)
    {
        OrderIndex++;
        var most = isUnlock ? GetMostColor() : null;
        Func<ColorEnum, bool> passes = most is { } wanted ? colour => colour == wanted : colour => !HasIdenticalColor(colour);
        var (g, e) = (0, 0);
        for (var group = 0; group < orderEnums.Count; group++)
        {
            var entry = orderEnums[group].FindIndex(colour => passes(colour));
            if (entry < 0) continue;
            (g, e) = (group, entry);
            break;
        }

        var chosen = orderEnums[g][e];
        orderEnums[g].RemoveAt(e);
        if (orderEnums[g].Count == 0) orderEnums.RemoveAt(g);
        return new OrderStruct(OrderIndex, chosen);
    }
}
