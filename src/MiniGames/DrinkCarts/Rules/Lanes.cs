namespace Tambor.YLPXC;

/// <summary>
/// The carts of a board on its grid, with the walls round it and its obstacles, and what each cart meets along its axis as
/// its rays would. The grid has a free ring of cells inside the walls, so its cells run from −1 to the board's width or
/// depth. The far side is open wherever a cart along z stands, the near side is walled, and each row's ends are walls or exits.
/// </summary>
public sealed class Lanes
{
    readonly Board board;
    readonly Dictionary<int, CartSpot> carts;

    public Lanes(Board board, IEnumerable<KeyValuePair<int, CartSpot>> spots)
    {
        this.board = board;
        carts = spots.ToDictionary();
    }

    public IReadOnlyDictionary<int, CartSpot> Carts => carts;

    /// <summary>
    /// Forward is towards +x or +z. The answer is the free cells before what the cart meets, what that is, and the cart
    /// when it is one.
    /// </summary>
    public (int Cells, Blocker Blocker, int? Other) Look(int cart, bool forward)
    {
        var spot = carts[cart];
        var step = forward ? 1 : -1;
        var (x, z) = forward
            ? spot.AlongX ? (spot.X + CartSpot.Length, spot.Z) : (spot.X, spot.Z + CartSpot.Length)
            : spot.AlongX ? (spot.X - 1, spot.Z) : (spot.X, spot.Z - 1);
        for (var cells = 0; ; cells++)
        {
            if (x < -1 || x > board.Width) return (cells, board.SideIsExit(spot.Z, right: x > board.Width) ? Blocker.Exit : Blocker.Wall, null);
            if (z < -1) return (cells, Blocker.Wall, null);
            if (z > board.Depth) return (cells, board.FarIsExit(spot.X) ? Blocker.Exit : Blocker.Wall, null);
            if (board.Obstacles.Contains((x, z))) return (cells, Blocker.Obstacle, null);
            if (At(x, z) is { } other && other != cart) return (cells, Blocker.Cart, other);
            if (spot.AlongX) x += step;
            else z += step;
        }
    }

    public int? At(int x, int z)
    {
        foreach (var (id, spot) in carts)
            if (spot.Covers(x, z)) return id;
        return null;
    }

    /// <summary>
    /// The way out that is open, forward first, or null. An exit touching the cart's nose is no way out: the cart only bumps.
    /// </summary>
    public bool? WayOut(int cart)
    {
        foreach (var forward in new[] { true, false })
        {
            var (cells, blocker, _) = Look(cart, forward);
            if (blocker == Blocker.Exit && cells > 0) return forward;
        }

        return null;
    }

    /// <summary>A swipe: the cart leaves, or drives up to what it meets; answers whether it left.</summary>
    public bool Push(int cart, bool forward)
    {
        var (cells, blocker, _) = Look(cart, forward);
        if (blocker == Blocker.Exit && cells > 0)
        {
            carts.Remove(cart);
            return true;
        }

        if (blocker != Blocker.Exit) carts[cart] = carts[cart].Moved(forward ? cells : -cells);
        return false;
    }

    public void Remove(int cart) => carts.Remove(cart);

    public Lanes Copy() => new(board, carts);

    /// <summary>The carts in an order in which each can leave once those before it have gone; null for a board that jams.</summary>
    public static List<int>? PeelOrder(Lanes lanes)
    {
        var copy = lanes.Copy();
        var order = new List<int>();
        while (copy.carts.Count > 0)
        {
            var free = copy.carts.Keys.Where(id => copy.WayOut(id) is not null).Order().FirstOrDefault(-1);
            if (free < 0) return null;
            order.Add(free);
            copy.Remove(free);
        }

        return order;
    }
}
