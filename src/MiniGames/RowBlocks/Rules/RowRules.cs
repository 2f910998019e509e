namespace Tambor.SBMGM;

/// <summary>
/// The board's rules over plain blocks, as the scene plays them: unsupported blocks fall straight down, a row whose resting
/// blocks reach the well's width clears, and a dragged block slides half a cell at a time until a neighbour stops it, a gap
/// swallows it or it reaches where the finger took it.
/// </summary>
public static class RowRules
{
    /// <summary>A new bottom row comes after this many moves.</summary>
    public const int MovesPerRow = 2;

    /// <summary>Whether a row whose resting blocks add up to <paramref name="filled"/> cells clears in a well this wide.</summary>
    public static bool IsFull(int filled, int width) => filled >= width;

    /// <summary>Whether the move just counted, the <paramref name="moves"/>th since the last new row, calls for the next.</summary>
    public static bool CallsForRow(int moves) => moves >= MovesPerRow;

    /// <summary>The level is won at its score, or when no block is left.</summary>
    public static bool IsWon(int score, int target, int blocksLeft) => ReachesTarget(score, target) || IsCleared(blocksLeft);

    public static bool ReachesTarget(int score, int target) => score >= target;

    public static bool IsCleared(int blocksLeft) => blocksLeft == 0;

    /// <summary>Whether anything below holds it up: the floor, or a block under more than an edge of it.</summary>
    public static bool IsSupported(List<RowBlock> blocks, RowBlock block)
    {
        if (block.Row == 0) return true;
        foreach (var other in blocks)
        {
            if (other.Row == block.Row - 1 && other.Spans(block)) return true;
        }

        return false;
    }

    /// <summary>Lets every block fall as far as it can, the lowest first, as they would all fall at once.</summary>
    public static void Settle(List<RowBlock> blocks)
    {
        blocks.Sort(static (a, b) => a.Row.CompareTo(b.Row));
        for (var i = 0; i < blocks.Count; i++)
        {
            var floor = 0;
            for (var j = 0; j < i; j++)
            {
                if (blocks[j].Spans(blocks[i])) floor = Math.Max(floor, blocks[j].Row + 1);
            }

            blocks[i] = blocks[i] with { Row = floor };
        }
    }

    /// <summary>Clears every row whose lengths reach <paramref name="target"/>, and says how many went.</summary>
    public static int ClearFullRows(List<RowBlock> blocks, int target)
    {
        Span<int> filled = stackalloc int[Top(blocks) + 1];
        foreach (var block in blocks) filled[block.Row] += block.Length;
        var cleared = 0;
        foreach (var sum in filled) cleared += IsFull(sum, target) ? 1 : 0;
        if (cleared == 0) return 0;
        var kept = 0;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (!IsFull(filled[blocks[i].Row], target)) blocks[kept++] = blocks[i];
        }

        blocks.RemoveRange(kept, blocks.Count - kept);
        return cleared;
    }

    /// <summary>How much of each row its blocks fill, from the bottom up.</summary>
    public static void Fill(List<RowBlock> blocks, Span<int> filled)
    {
        filled.Clear();
        foreach (var block in blocks) filled[block.Row] += block.Length;
    }

    /// <summary>Settles the board and clears its full rows until nothing more falls or clears; the rows cleared.</summary>
    public static int Resolve(List<RowBlock> blocks, int width)
    {
        var cleared = 0;
        while (true)
        {
            Settle(blocks);
            var rows = ClearFullRows(blocks, width);
            if (rows == 0) return cleared;
            cleared += rows;
        }
    }

    /// <summary>
    /// Slides the block at <paramref name="index"/> towards the left edge <paramref name="target2"/> (in half cells), as the
    /// scene does: a neighbour on the side it moves toward stops it, and it drops into a gap wide enough to take it, where
    /// the drag ends. The board is left unsettled; the others that lost their footing fall in <see cref="Resolve"/>.
    /// </summary>
    /// <returns>Whether it moved at all.</returns>
    public static bool Drag(List<RowBlock> blocks, int index, int target2, int width)
    {
        var block = blocks[index];
        target2 = Math.Clamp(target2, 0, 2 * (width - block.Length));
        var start = block.Left2;
        while (block.Left2 != target2)
        {
            var step = Math.Sign(target2 - block.Left2);
            if (!CanSlide(blocks, index, step)) break;
            block = block with { Left2 = block.Left2 + step };
            blocks[index] = block;
            if (IsSupported(blocks, block)) continue;
            blocks[index] = Fallen(blocks, index);
            break;
        }

        return block.Left2 != start;
    }

    /// <summary>Whether the block at <paramref name="index"/> may step half a cell to that side (-1 left, 1 right): no other block of its row is there.</summary>
    public static bool CanSlide(List<RowBlock> blocks, int index, int side) =>
        !Touches(blocks, index, blocks[index] with { Left2 = blocks[index].Left2 + side });

    /// <summary>Whether the block would overlap another where it stands.</summary>
    static bool Touches(List<RowBlock> blocks, int index, RowBlock block)
    {
        for (var i = 0; i < blocks.Count; i++)
        {
            if (i != index && blocks[i].Row == block.Row && blocks[i].Spans(block)) return true;
        }

        return false;
    }

    /// <summary>The block at <paramref name="index"/> after it has dropped onto whatever is below it.</summary>
    static RowBlock Fallen(List<RowBlock> blocks, int index)
    {
        var block = blocks[index];
        var floor = 0;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (i != index && blocks[i].Row < block.Row && blocks[i].Spans(block)) floor = Math.Max(floor, blocks[i].Row + 1);
        }

        return block with { Row = floor };
    }

    /// <summary>Every block one row up, under a new bottom row.</summary>
    public static void Raise(List<RowBlock> blocks, List<RowBlock> bottomRow)
    {
        for (var i = 0; i < blocks.Count; i++) blocks[i] = blocks[i] with { Row = blocks[i].Row + 1 };
        blocks.AddRange(bottomRow);
    }

    /// <summary>The highest row that holds a block, or -1 on an empty board.</summary>
    public static int Top(List<RowBlock> blocks)
    {
        var top = -1;
        foreach (var block in blocks) top = Math.Max(top, block.Row);
        return top;
    }
}
