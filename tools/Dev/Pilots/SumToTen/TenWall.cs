using Tambor.TileNumberAdditionScene;

namespace Tambor.Dev;

/// <summary>
/// The wall on paper, on which the pilot chooses its pairs and the table is built; the scene's tiles decide what a drop does.
/// It stands as columns of tiles that rest on one another: a new line joins at the bottom of every column, and when a tile
/// goes, those above it in its column drop into its place. Neighbours are next to each other in a column, or at the same
/// height in the columns beside it; a new line moves nothing relative to the rest, so it changes no neighbours.
/// </summary>
public sealed class TenWall(int columns)
{
    /// <summary>Each column from the bottom up.</summary>
    readonly List<WallTile>[] stacks = [.. Enumerable.Range(0, columns).Select(_ => new List<WallTile>())];

    public int Columns => columns;

    /// <summary>The number of the newest line, at the bottom; −1 before the first.</summary>
    public int Newest { get; private set; } = -1;

    public IReadOnlyList<WallTile> Column(int position) => stacks[position];

    public int Height(int position) => stacks[position].Count;

    public int TallestHeight => stacks.Max(stack => stack.Count);

    public IEnumerable<WallTile> Tiles => stacks.SelectMany(stack => stack);

    /// <summary>A line of these numbers joins the bottom; a row shorter than the wall leaves its last columns without a tile.</summary>
    public void AddLine(int line, IReadOnlyList<int> numbers)
    {
        Newest = line;
        for (var position = 0; position < columns && position < numbers.Count; position++)
            stacks[position].Insert(0, new WallTile(line, position, numbers[position]));
    }

    /// <summary>How many tiles lie under it in its column.</summary>
    public int Level(WallTile tile) => stacks[tile.Position].IndexOf(tile);

    public WallTile? At(int position, int level) =>
        position >= 0 && position < columns && level >= 0 && level < stacks[position].Count ? stacks[position][level] : null;

    public WallTile? Find(int line, int position) => stacks[position].Find(tile => tile.Line == line);

    public bool AreNeighbours(WallTile a, WallTile b)
    {
        var (levelA, levelB) = (Level(a), Level(b));
        if (levelA < 0 || levelB < 0) return false;
        return a.Position == b.Position ? Math.Abs(levelA - levelB) == 1 : Math.Abs(a.Position - b.Position) == 1 && levelA == levelB;
    }

    /// <summary>What a drop of one on the other does: both must show their numbers, lie side by side and make ten.</summary>
    public bool CanMatch(WallTile start, WallTile end) =>
        start != end && !start.Covered && !end.Covered && AreNeighbours(start, end) && SumRule.MakesTen(start.Number, end.Number);

    /// <summary>
    /// Clears the pair: the 3 × 3 block round the tile dropped onto shows its numbers, then both go and what stood on them drops.
    /// </summary>
    public void Match(WallTile start, WallTile end)
    {
        foreach (var tile in Around(end)) tile.Covered = false;
        stacks[start.Position].Remove(start);
        stacks[end.Position].Remove(end);
    }

    /// <summary>The tiles of the 3 × 3 block centred on this one, itself included.</summary>
    public IEnumerable<WallTile> Around(WallTile centre)
    {
        var level = Level(centre);
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (At(centre.Position + dx, level + dy) is { } tile) yield return tile;
    }

    /// <summary>Every pair of neighbours, each once, the lower or the left first.</summary>
    public IEnumerable<(WallTile Lower, WallTile Upper)> Neighbours()
    {
        for (var position = 0; position < columns; position++)
            for (var level = 0; level < stacks[position].Count; level++)
            {
                var tile = stacks[position][level];
                if (At(position, level + 1) is { } above) yield return (tile, above);
                if (At(position + 1, level) is { } right) yield return (tile, right);
            }
    }
}
