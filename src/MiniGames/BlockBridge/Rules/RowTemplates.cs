namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The rows that rise into the well, in the order in which they come; after the last the first comes again. A row is drawn a
/// character a cell from the left: a letter is a cell of the block that carries it, a dot is the row's gap.
/// </summary>
static class RowTemplates
{
    public const int Columns = 5;

    /// <summary>
    /// No one-cell block lies over the gap of the row that comes after it, so that nothing falls while the stack is dealt; the
    /// one-cell blocks are what the player slides over a gap to fill the row below.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "aabc.",
        "a.bbb",
        "a.bcc",
        "a.bbb",
        "abbb.",
        "abcc.",
        "abbb.",
        "aaab.",
    ];

    /// <summary>The shipped rows' blocks, read when first asked for.</summary>
    public static IReadOnlyList<IReadOnlyList<RowBlock>> Rows => Parsed.Value;

    static readonly Lazy<IReadOnlyList<RowBlock>[]> Parsed = new(() => [.. All.Select(Parse)]);

    /// <summary>The blocks of a drawn row, from the left.</summary>
    public static List<RowBlock> Parse(string row)
    {
        if (row.Length != Columns) throw new FormatException($"A row has {Columns} cells: \"{row}\".");
        var blocks = new List<RowBlock>();
        for (var start = 0; start < Columns;)
        {
            if (row[start] == '.')
            {
                start++;
                continue;
            }

            var end = start;
            while (end < Columns && row[end] == row[start]) end++;
            if (end - start > 4) throw new FormatException($"No block is wider than four cells: \"{row}\".");
            blocks.Add(new RowBlock(start, (E_GridItemPrice)(end - start)));
            start = end;
        }

        return blocks;
    }

    /// <summary>The row template of a row's number, counted from the first of a level.</summary>
    public static IReadOnlyList<RowBlock> For(int number) => Rows[LevelCycle.InTurn(number + 1, Rows.Count)];
}
