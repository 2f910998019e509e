using Tambor.MiniGame_ClearCubeGoBridge;

namespace Tambor.Dev;

/// <summary>
/// The stack on paper, cell by cell, on which the pilot weighs its slides; the scene's blocks and bodies decide what a slide
/// does. As the well moves it: a block waits, riding on the rising frame, until a block lies
/// somewhere below one of its ends; from then on it falls until something holds it; a full row of blocks vanishes. Rows are
/// numbered in the order in which they were made, so a higher number is lower in the well.
/// </summary>
sealed class StackModel
{
    readonly List<ModelBlock> blocks = [];
    int nextId;

    public int Made { get; private set; }

    public IReadOnlyList<ModelBlock> Blocks => blocks;

    /// <summary>The row number of the highest block, or null when the well is empty.</summary>
    public int? TopSlot
    {
        get
        {
            int? top = null;
            foreach (var block in blocks) top = Math.Min(top ?? int.MaxValue, block.Slot);
            return top;
        }
    }

    /// <summary>A level's first rows, settled.</summary>
    public static StackModel Deal(int rows = BridgeLayout.InitCreateCol)
    {
        var model = new StackModel();
        for (var row = 0; row < rows; row++) model.AddRow();
        model.Settle();
        return model;
    }

    /// <summary>A stack as it stands, with the number of rows made so far; its blocks are numbered afresh in the order given.</summary>
    public static StackModel Of(int made, IEnumerable<ModelBlock> standing)
    {
        var model = new StackModel { Made = made };
        foreach (var block in standing) model.blocks.Add(block with { Id = model.nextId++ });
        return model;
    }

    public StackModel Clone()
    {
        var copy = new StackModel { Made = Made, nextId = nextId };
        copy.blocks.AddRange(blocks);
        return copy;
    }

    /// <summary>The next row from its template, below the others; it does not settle the stack.</summary>
    public void AddRow()
    {
        foreach (var block in RowTemplates.For(Made)) blocks.Add(new ModelBlock(nextId++, Made, block.Column, block.Cells, Waiting: true));
        Made++;
    }

    /// <summary>Lets blocks fall and full rows vanish until nothing changes; returns the number of rows cleared.</summary>
    public int Settle()
    {
        var cleared = 0;
        for (var changed = true; changed;)
        {
            changed = false;
            Wake();
            blocks.Sort((a, b) => b.Slot.CompareTo(a.Slot));
            for (var i = 0; i < blocks.Count; i++)
            {
                var block = blocks[i];
                if (block.Waiting) continue;
                var slot = block.Slot;
                while (slot + 1 < Made && IsFree(slot + 1, block.Column, block.Width)) slot++;
                if (slot == block.Slot) continue;
                blocks[i] = block with { Slot = slot };
                changed = true;
            }

            // The lowest row's own blocks wait on the frame; one that has come down into its gap has nothing under it and drops
            // out of the well.
            changed |= blocks.RemoveAll(block => !block.Waiting && block.Slot == Made - 1) > 0;

            var full = FullRows();
            if (full.Count == 0) continue;
            blocks.RemoveAll(block => full.Contains(block.Slot));
            cleared += full.Count;
            changed = true;
        }

        return cleared;
    }

    /// <summary>Every slide that a block can make along its row, stopping where it would first drop into an opening.</summary>
    public List<StackMove> Moves()
    {
        var moves = new List<StackMove>();
        foreach (var block in blocks)
        {
            foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            {
                for (var column = block.Column + step; column >= 0 && column + block.Width <= RowTemplates.Columns; column += step)
                {
                    var entering = step < 0 ? column : column + block.Width - 1;
                    if (Holder(block.Slot, entering) is not null) break;
                    moves.Add(new StackMove(block.Id, column));
                    if (!block.Waiting && block.Slot + 1 < Made && IsFree(block.Slot + 1, column, block.Width)) break;
                }
            }
        }

        return moves;
    }

    /// <summary>Slides a block and settles; returns the rows cleared.</summary>
    public int Apply(StackMove move)
    {
        var index = blocks.FindIndex(block => block.Id == move.Block);
        blocks[index] = blocks[index] with { Column = move.Column };
        return Settle();
    }

    public ModelBlock? Holder(int slot, int column)
    {
        foreach (var block in blocks)
        {
            if (block.Slot == slot && block.Covers(column)) return block;
        }

        return null;
    }

    bool IsFree(int slot, int column, int width)
    {
        for (var cell = column; cell < column + width; cell++)
        {
            if (Holder(slot, cell) is not null) return false;
        }

        return true;
    }

    /// <summary>A waiting block is let go once a block lies anywhere below either of its ends.</summary>
    void Wake()
    {
        for (var i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            if (block.Waiting && (AnyBelow(block.Slot, block.Column) || AnyBelow(block.Slot, block.Column + block.Width - 1)))
                blocks[i] = block with { Waiting = false };
        }
    }

    bool AnyBelow(int slot, int column) => blocks.Exists(other => other.Slot > slot && other.Covers(column));

    HashSet<int> FullRows()
    {
        var cells = new Dictionary<int, int>();
        foreach (var block in blocks) cells[block.Slot] = cells.GetValueOrDefault(block.Slot) + block.Width;
        return [.. cells.Where(row => row.Value == RowTemplates.Columns).Select(row => row.Key)];
    }
}
