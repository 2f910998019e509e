namespace Tambor.YLPXC;

/// <summary>
/// A hand-made board: a map whose top line is the far side, "[]" a cart across and "v" over "^" a cart along.
/// Its carts are listed in an order in which they can be freed, and grouped in that order, six to a group.
/// </summary>
public sealed class Board
{
    public const int GroupSize = 6;

    public Board(params string[] map)
    {
        (Width, Depth) = (map[0].Length, map.Length);
        var spots = new List<CartSpot>();
        for (var row = 0; row < map.Length; row++)
            for (var x = 0; x < Width; x++)
            {
                var z = Depth - 1 - row;
                var (cell, partner) = (map[row][x], Partner(map, row, x));
                if (partner is null)
                    throw new ArgumentException($"Row {row} has half a cart at {x}.", nameof(map));
                if (cell == '[') spots.Add(new CartSpot(x, z, AlongX: true));
                else if (cell == '^') spots.Add(new CartSpot(x, z, AlongX: false));
            }

        var order = YLPXC.Lanes.PeelOrder(new YLPXC.Lanes(Width, Depth, spots)) ?? throw new ArgumentException("The board jams.", nameof(map));
        Carts = [.. order.Select(i => spots[i])];
        Groups = [.. Carts.Select((_, i) => i / GroupSize + 1)];
    }

    public int Width { get; }


    public int Depth { get; }

    /// <summary>In child order: each can leave once those before it have.</summary>
    public IReadOnlyList<CartSpot> Carts { get; }

    /// <summary>The 1-based group of each cart.</summary>
    public IReadOnlyList<int> Groups { get; }

    public int MaxGroup => Groups.Count == 0 ? 0 : Groups[^1];

    public IReadOnlyList<int> GroupSizes => [.. Enumerable.Range(1, MaxGroup).Select(g => Groups.Count(group => group == g))];

    public Lanes Lanes() => new(Width, Depth, Carts);

    static char? Partner(string[] map, int row, int x) => map[row][x] switch
    {
        '[' when x + 1 < map[row].Length && map[row][x + 1] == ']' => ']',
        ']' when x > 0 && map[row][x - 1] == '[' => '[',
        '^' when row > 0 && map[row - 1][x] == 'v' => 'v',
        'v' when row + 1 < map.Length && map[row + 1][x] == '^' => '^',
        '.' => '.',
        _ => null,
    };

    public static IReadOnlyList<Board> All { get; } =
    [
        new("......",
            ".[][].",
            ".v..v.",
            ".^..^.",
            ".[][].",
            "......"),
        new("......",
            ".[]v..",
            "v..^[]",
            "^[]...",
            "..v[].",
            "..^.v.",
            "[]..^."),
        new(".......",
            ".[][]v.",
            "v.v..^.",
            "^.^[]..",
            "[]...v.",
            ".v[].^.",
            ".^..[].",
            "[]....."),
        new(".......",
            "[]v.[].",
            "v.^v.v.",
            "^[]^.^.",
            "..v.[].",
            "[]^v..v",
            "...^..^",
            "......."),
        new(".......",
            "v[][]v.",
            "^.v..^v",
            "[]^[].^",
            "v..v[].",
            "^[]^.v.",
            "..[].^.",
            "[]....."),
        new(".......",
            ".v[][].",
            "v^.v.v.",
            "^[]^.^v",
            "[].v[]^",
            "v..^.v.",
            "^[][]^.",
            "..v[]..",
            "..^.[]."),
        new("v.[][].",
            "^v..v.v",
            ".^[]^.^",
            "[]v.[].",
            "v.^v..v",
            "^[]^[]^",
            "..v..v.",
            "[]^..^.",
            "......."),
        new(".v[]v..",
            ".^v.^[]",
            "[]^[].v",
            "v.[]v.^",
            "^v..^[]",
            ".^[][].",
            "[][]v..",
            "v...^v.",
            "^[]..^."),
        new("[]v[].v",
            "v.^.v.^",
            "^[].^[]",
            "v.v[].v",
            "^.^.v.^",
            "[]..^[]",
            "v[]v..v",
            "^..^[]^",
            "[]....."),
        new("v[][]v.",
            "^v...^v",
            "v^[].v^",
            "^.v[]^.",
            "[]^v.v.",
            "v..^.^v",
            "^[]v..^",
            "[].^[].",
            "....[]."),
    ];
}
