using Tambor.YLPXC;

namespace Tambor.Dev;

/// <summary>Shows the order book nothing: every cart arrives, and every box closes, as soon as it is sent.</summary>
public sealed class OrderSim : IOrderView
{
    readonly Queue<Action> pending = [];

    public OrderSim() => Book = new OrderBook(this);

    public OrderBook Book { get; }

    public bool IsWon { get; private set; }

    public bool IsLost { get; private set; }

    public List<(int Slot, int Cashier)> Sends { get; } = [];

    /// <summary>A cart leaves the board; answers where it was booked.</summary>
    public CartRoute? Leave(ColorEnum colour)
    {
        var route = Book.GetCartPath(colour);
        if (route is { IsCashier: true } cashier) pending.Enqueue(() => Arrive(cashier.Index));
        else if (route is { } slot) pending.Enqueue(() => Book.MoveToWaitting(slot.Index));
        Settle();
        return route;
    }

    public void Settle()
    {
        while (pending.TryDequeue(out var next)) next();
    }

    public void Opened(int cashier, int swept)
    {
        if (Book.Cashiers[cashier].Index == OrderBook.BoxRoom) pending.Enqueue(() => Book.CloseBox(cashier));
    }

    public void Sent(int slot, int cashier)
    {
        Sends.Add((slot, cashier));
        pending.Enqueue(() => Arrive(cashier));
    }

    public void Won() => IsWon = true;

    public void Lost() => IsLost = true;

    void Arrive(int cashier)
    {
        if (Book.Deliver(cashier) == OrderBook.BoxRoom - 1) Book.CloseBox(cashier);
    }
}
