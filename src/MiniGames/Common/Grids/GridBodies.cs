namespace Tambor.MiniGames;

/// <summary>
/// Pieces of one or more cells on a grid that move as one: a move is refused, or a slide stopped, where a piece would meet
/// another piece or a fixed block. A piece is known by the number that <see cref="Add"/> gives it, from 1.
/// </summary>
public sealed class GridBodies
{
    /// <summary>What <see cref="OwnerAt"/> gives for a free cell.</summary>
    public const int Free = 0;

    /// <summary>What <see cref="OwnerAt"/> gives for a fixed block, and a <see cref="GridStop"/> that met one.</summary>
    public const int Wall = -1;

    readonly Grid<int> owners;
    readonly Dictionary<int, GridPos[]> bodies = [];
    int lastId;

    public GridBodies(int width, int height) => owners = new Grid<int>(width, height);

    /// <summary>A copy, to be moved on its own.</summary>
    public GridBodies(GridBodies other)
    {
        owners = new Grid<int>(other.Width, other.Height);
        other.owners.Cells.CopyTo(owners.Cells);
        foreach (var (id, cells) in other.bodies) bodies[id] = [.. cells];
        lastId = other.lastId;
    }

    public int Width => owners.Width;

    public int Height => owners.Height;

    /// <summary>The pieces on the grid.</summary>
    public IEnumerable<int> Bodies => bodies.Keys;

    /// <summary>A piece of these cells, which must be on the grid and free.</summary>
    public int Add(params ReadOnlySpan<GridPos> cells)
    {
        if (cells.IsEmpty) throw new ArgumentException("A piece has at least one cell.", nameof(cells));
        foreach (var cell in cells)
        {
            if (!owners.Contains(cell)) throw new ArgumentOutOfRangeException(nameof(cells), cell, "A piece stands on the grid.");
            if (owners[cell] != Free) throw new ArgumentException($"{cell} is taken.", nameof(cells));
        }

        var id = ++lastId;
        bodies[id] = cells.ToArray();
        foreach (var cell in cells) owners[cell] = id;
        return id;
    }

    /// <summary>A cell that never moves and that nothing may enter.</summary>
    public void Block(GridPos cell)
    {
        if (owners[cell] != Free) throw new ArgumentException($"{cell} is taken.", nameof(cell));
        owners[cell] = Wall;
    }

    public void Remove(int body)
    {
        foreach (var cell in CellsOf(body)) owners[cell] = Free;
        bodies.Remove(body);
    }

    public bool Contains(int body) => bodies.ContainsKey(body);

    public IReadOnlyList<GridPos> CellsOf(int body) =>
        bodies.TryGetValue(body, out var cells) ? cells : throw new KeyNotFoundException($"There is no piece {body}.");

    /// <summary><see cref="Free"/>, <see cref="Wall"/>, or the piece on the cell. Off the grid is free.</summary>
    public int OwnerAt(GridPos cell) => owners.GetOr(cell, Free);

    /// <summary>Whether the grid holds the cell.</summary>
    public bool IsOnGrid(GridPos cell) => owners.Contains(cell);

    /// <summary>
    /// What the piece would meet if it went up to <paramref name="reach"/> steps along <paramref name="dir"/>, going off
    /// the grid freely: the steps that it could make, and what stops it then, if anything.
    /// </summary>
    public GridStop Probe(int body, Dir4 dir, int reach)
    {
        var (cells, step) = (CellsOf(body), dir.Offset());
        for (var steps = 1; steps <= reach; steps++)
        {
            var offset = new GridPos(step.X * steps, step.Y * steps);
            foreach (var cell in cells)
            {
                var owner = OwnerAt(cell + offset);
                if (owner != Free && owner != body) return new GridStop(steps - 1, owner);
            }
        }

        return new GridStop(reach, Free);
    }

    /// <summary>Moves the piece by an offset, if every cell that it would cover is on the grid and free or its own.</summary>
    public bool TryShift(int body, GridPos offset)
    {
        var cells = bodies.TryGetValue(body, out var found) ? found : throw new KeyNotFoundException($"There is no piece {body}.");
        foreach (var cell in cells)
        {
            var to = cell + offset;
            if (!owners.Contains(to) || (owners[to] != Free && owners[to] != body)) return false;
        }

        foreach (var cell in cells) owners[cell] = Free;
        for (var i = 0; i < cells.Length; i++) owners[cells[i] += offset] = body;
        return true;
    }

    /// <summary>One step along a side; refused at the grid's edge and where it would meet anything.</summary>
    public bool TryMove(int body, Dir4 dir) => TryShift(body, dir.Offset());

    /// <summary>
    /// Slides the piece along <paramref name="dir"/> as far as it goes. If nothing is in its way up to the grid's edge and
    /// it <paramref name="leaves"/>, it goes off the grid and is removed; otherwise it stops at the edge or against what it met.
    /// </summary>
    public GridStop Slide(int body, Dir4 dir, bool leaves)
    {
        var stop = Probe(body, dir, Math.Max(Width, Height));
        if (stop.IsClear && leaves)
        {
            Remove(body);
            return stop;
        }

        var step = dir.Offset();
        var made = 0;
        while (made < stop.Steps && TryShift(body, step)) made++;
        return stop with { Steps = made };
    }
}
