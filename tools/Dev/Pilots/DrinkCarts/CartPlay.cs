using Tambor.YLPXC;

namespace Tambor.Dev;

/// <summary>
/// A level played under the scene's rules with no travel time, for the search and the proof: the carts on their lanes as
/// dealt, each swipe through the same <see cref="Lanes"/>, and the same <see cref="OrderBook"/> taking the carts that leave.
/// </summary>
public sealed class CartPlay
{
    readonly List<ColorEnum> colours;

    public CartPlay(Board board, LevelInfo row, Dice dice)
    {
        var (carts, orders) = Deal.Make(board.GroupSizes, row, dice);
        colours = [.. carts.SelectMany(group => group)];
        Lanes = board.Lanes();
        Orders.Book.InitOrder(orders);
    }

    public Lanes Lanes { get; }

    public OrderSim Orders { get; } = new();

    public bool IsWon => Orders.IsWon;

    public bool IsLost => Orders.IsLost;

    public ColorEnum ColourOf(int cart) => colours[cart];

    /// <summary>A swipe of a cart along its lane, which leaves or drives up to what it meets: false once the cart has gone or the level is decided.</summary>
    public bool Push(int cart, bool forward)
    {
        if (IsWon || IsLost || !Lanes.Carts.ContainsKey(cart)) return false;
        if (Lanes.Push(cart, forward)) Orders.Leave(colours[cart]);
        return true;
    }
}
