namespace Tambor.YLPXC;

/// <summary>
/// The carts on a board's grid and what each meets along its axis. Every side of the board is an exit, so a cart whose
/// lane is clear to either side can leave.
/// </summary>
public sealed class Lanes(int width, int depth, IEnumerable<CartSpot> spots)
{
    readonly Dictionary<int, CartSpot> carts = spots.Index().ToDictionary(pair => pair.Index, pair => pair.Item);

    public int Width => width;

    public int Depth => depth;

    public IReadOnlyDictionary<int, CartSpot> Carts => carts;

    /// <summary>Forward is towards +x or +z. The answer is the free cells before the blocker, and the blocking cart or null for the exit.</summary>
    public (int Cells, int? Blocker) Look(int cart, bool forward)
    {
        var spot = carts[cart];
        var step = forward ? 1 : -1;
        var (x, z) = forward ? (spot.AlongX ? (spot.X + CartSpot.Length, spot.Z) : (spot.X, spot.Z + CartSpot.Length)) : (spot.AlongX ? (spot.X - 1, spot.Z) : (spot.X, spot.Z - 1));
        for (var cells = 0; ; cells++)
        {
            if (x < 0 || z < 0 || x >= width || z >= depth) return (cells, null);
            if (At(x, z) is { } other && other != cart) return (cells, other);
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

    /// <summary>The way out that is clear, forward first, or null.</summary>
    public bool? WayOut(int cart) => Look(cart, true).Blocker is null ? true : Look(cart, false).Blocker is null ? false : null;

    public void Remove(int cart) => carts.Remove(cart);

    public void Slide(int cart, int cells) => carts[cart] = carts[cart].Moved(cells);

    /// <summary>The carts in an order in which each can leave once those before it have gone; null for a board that jams.</summary>
    public static List<int>? PeelOrder(Lanes lanes)
    {
        var copy = new Lanes(lanes.Width, lanes.Depth, []);
        foreach (var (id, spot) in lanes.carts) copy.carts[id] = spot;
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
