namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// What the row templates must be for the well to be played: five cells to a row, each block one to four cells wide and with
/// pictures of its width, one gap a row, and no block lying wholly over the gap of the row that comes in below it, which would
/// fall while the stack is dealt.
/// </summary>
static class LevelCheck
{
    /// <param name="rows">The templates in the order in which the rows come, drawn as <see cref="RowTemplates"/> draws them.</param>
    /// <param name="hasPictures">Whether blocks of a width have pictures to show.</param>
    public static IEnumerable<string> Problems(IReadOnlyList<string> rows, Func<E_GridItemPrice, bool> hasPictures)
    {
        if (rows.Count == 0) yield return "There is no row template.";
        var parsed = new List<List<RowBlock>>();
        for (var i = 0; i < rows.Count; i++)
        {
            var (blocks, fault) = Parsed(rows[i]);
            if (fault is not null) yield return $"Row {i + 1}: {fault}";
            var gaps = RowTemplates.Columns - blocks.Sum(block => block.Cells);
            if (fault is null && gaps != 1) yield return $"Row {i + 1} \"{rows[i]}\" has {gaps} gaps, not one.";
            foreach (var block in blocks.Where(block => !hasPictures(block.Width)))
                yield return $"Row {i + 1}'s block at cell {block.Column + 1} is {block.Cells} cells wide, and no block of that width has a picture.";
            parsed.Add(blocks);
        }

        for (var i = 0; i < parsed.Count; i++)
        {
            var below = parsed[(i + 1) % parsed.Count];
            foreach (var block in parsed[i])
            {
                if (Enumerable.Range(block.Column, block.Cells).All(cell => !below.Exists(other => cell >= other.Column && cell < other.Column + other.Cells)))
                    yield return $"Row {i + 1}'s block at cell {block.Column + 1} lies over the gap of the row below it, and falls as the stack is dealt.";
            }
        }
    }

    static (List<RowBlock> Blocks, string? Fault) Parsed(string row)
    {
        try
        {
            return (RowTemplates.Parse(row), null);
        }
        catch (FormatException fault)
        {
            return ([], fault.Message);
        }
    }
}
