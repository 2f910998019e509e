namespace Tambor.YLPXC;

/// <summary>
/// A hand-made board: a map whose top line is the far side, "[]" a cart across, "v" over "^" a cart along, and "#" an
/// obstacle, with the ends of each row marked "&lt;" or "&gt;" for an exit and "|" for a wall. Walls stand one free cell
/// beyond the map all round. The far side is open above every column that holds a cart along, and the near side is walled.
/// Its carts are listed in an order in which they can be freed, and grouped in that order, six to a group.
/// </summary>
/// <remarks>
/// A board is refused unless it can never jam, which holds when no obstacle stands between a cart and the exit that it
/// needs: then of the carts that reach furthest towards the far side, one along can leave there, or else the one nearest
/// an open end of their row can leave through it, whatever pushes came before.
/// </remarks>
public sealed class Board
{
    public const int GroupSize = 6;

    readonly bool[] leftExits, rightExits, farExits;

    public Board(params string[] map)
    {
        (Width, Depth) = (map[0].Length - 2, map.Length);
        (leftExits, rightExits, farExits) = (new bool[Depth], new bool[Depth], new bool[Width]);
        var (spots, obstacles) = (new List<CartSpot>(), new HashSet<(int, int)>());
        for (var row = 0; row < map.Length; row++)
        {
            var z = Depth - 1 - row;
            if (map[row].Length != Width + 2) throw new ArgumentException($"Row {row} is not as wide as the first.");
            (leftExits[z], rightExits[z]) = (Side(map[row][0], '<'), Side(map[row][^1], '>'));
            var cells = map[row][1..^1];
            for (var x = 0; x < Width; x++)
            {
                if (Partner(map, row, x) is null) throw new ArgumentException($"Row {row} has half a cart at {x}.");
                if (cells[x] == '[') spots.Add(new CartSpot(x, z, AlongX: true));
                else if (cells[x] == '^') spots.Add(new CartSpot(x, z, AlongX: false));
                else if (cells[x] == '#') obstacles.Add((x, z));
            }
        }

        foreach (var spot in spots.Where(spot => !spot.AlongX)) farExits[spot.X] = true;
        Obstacles = obstacles;
        foreach (var spot in spots)
            if (!CanReachExit(spot, spots)) throw new ArgumentException($"The cart at {spot.X}, {spot.Z} could be shut in.");
        var start = new Lanes(this, spots.Index().Select(pair => KeyValuePair.Create(pair.Index, pair.Item)));
        var order = YLPXC.Lanes.PeelOrder(start) ?? throw new ArgumentException("The board jams.");
        Carts = [.. order.Select(i => spots[i])];
        Groups = [.. Carts.Select((_, i) => i / GroupSize + 1)];
    }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>In child order: each can leave once those before it have.</summary>
    public IReadOnlyList<CartSpot> Carts { get; }

    /// <summary>The 1-based group of each cart.</summary>
    public IReadOnlyList<int> Groups { get; }

    /// <summary>The cells that hold an obstacle.</summary>
    public IReadOnlySet<(int X, int Z)> Obstacles { get; }

    public int MaxGroup => Groups.Count == 0 ? 0 : Groups[^1];

    public IReadOnlyList<int> GroupSizes => [.. Enumerable.Range(1, MaxGroup).Select(g => Groups.Count(group => group == g))];

    public bool SideIsExit(int row, bool right) => row >= 0 && row < Depth && (right ? rightExits : leftExits)[row];

    public bool FarIsExit(int column) => column >= 0 && column < Width && farExits[column];

    public Lanes Lanes() => new(this, Carts.Index().Select(pair => KeyValuePair.Create(pair.Index, pair.Item)));

    // A cart along needs no obstacle above it, between it and the far exit; a cart across needs an open
    // end of its row with no obstacle between it and that end, nor between the other carts of its row and that end.
    bool CanReachExit(CartSpot spot, List<CartSpot> spots)
    {
        if (!spot.AlongX) return !Obstacles.Any(cell => cell.X == spot.X && cell.Z > spot.Z);
        var row = spots.Where(other => other.AlongX && other.Z == spot.Z).ToList();
        var (left, right) = (row.Min(other => other.X), row.Max(other => other.X + CartSpot.Length - 1));
        var inRow = Obstacles.Where(cell => cell.Z == spot.Z).ToList();
        return (leftExits[spot.Z] && inRow.All(cell => cell.X > right)) || (rightExits[spot.Z] && inRow.All(cell => cell.X < left));
    }

    static bool Side(char mark, char exit) => mark == exit || (mark == '|' ? false : throw new ArgumentException($"A row ends in {mark}."));

    static char? Partner(string[] map, int row, int x)
    {
        var cells = map[row][1..^1];
        return cells[x] switch
        {
            '[' when x + 1 < cells.Length && cells[x + 1] == ']' => ']',
            ']' when x > 0 && cells[x - 1] == '[' => '[',
            '^' when row > 0 && map[row - 1][x + 1] == 'v' => 'v',
            'v' when row + 1 < map.Length && map[row + 1][x + 1] == '^' => '^',
            '.' or '#' => cells[x],
            _ => null,
        };
    }

    public const string File = "boards.txt";

    /// <summary>The boards of the content file; one that cannot be read or played stands in its place with its fault.</summary>
    public static IReadOnlyList<Board> All { get; } = Read(ContentFolder.Of<DrinkCartsGame>().TextPictures(File));

    /// <summary>Why the board's map cannot be played, naming the map's place; null for a board that can.</summary>
    public string? Fault { get; }

    /// <summary>The boards of a file's maps, each read alone.</summary>
    public static IReadOnlyList<Board> Read(IReadOnlyList<TextPicture> maps) => [.. maps.Select((map, i) => Of(map, i + 1))];

    static Board Of(TextPicture map, int number)
    {
        if (map.Fault is { } fault) return new Board(fault);
        try
        {
            return new Board([.. Enumerable.Range(0, map.Height).Select(row => new string(
                [.. Enumerable.Range(0, map.Width).Select(x => map[x, map.Height - 1 - row])]))]);
        }
        catch (ArgumentException refused)
        {
            return new Board($"{File}, board {number}: {refused.Message}");
        }
    }

    /// <summary>A board that cannot be played: no cell and no cart.</summary>
    Board(string fault)
    {
        (Fault, leftExits, rightExits, farExits, Obstacles, Carts, Groups) = (fault, [], [], [], new HashSet<(int, int)>(), [], []);
    }
}
