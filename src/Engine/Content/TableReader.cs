namespace Tambor.Engine;

/// <summary>
/// Reads a text table: a number of header lines, then a row a line. Blank lines are skipped. A line that its row reader
/// cannot read is refused with one log line naming the file and the line, and the lines after it are still read.
/// </summary>
public static class TableReader
{
    /// <summary>The lines after the headers that are not blank, numbered from 1 as in the file, without their line ends.</summary>
    public static IEnumerable<TableLine> Lines(string source, IReadOnlyList<string> lines, int headerLines)
    {
        for (var i = headerLines; i < lines.Count; i++)
        {
            var text = lines[i].TrimEnd('\r');
            if (!string.IsNullOrWhiteSpace(text)) yield return new(source, i + 1, text);
        }
    }

    /// <summary>The rows of the lines that could be read, in order.</summary>
    public static List<TRow> Read<TRow>(string source, string text, int headerLines, Func<TableLine, TRow> readRow)
        where TRow : class => [.. ReadInPlace(source, text, headerLines, readRow).OfType<TRow>()];

    /// <summary>
    /// A row for every data line, in order, and null in the place of a refused one: for a table whose rows are found by
    /// their place, so that one bad line does not move the rows after it.
    /// </summary>
    /// <param name="readRow">Throws <see cref="FormatException"/> or <see cref="InvalidDataException"/>, saying why, to refuse a line.</param>
    public static TRow?[] ReadInPlace<TRow>(string source, string text, int headerLines, Func<TableLine, TRow> readRow)
        where TRow : class => [.. Lines(source, text.Split('\n'), headerLines).Select(line => TryRead(line, readRow))];

    static TRow? TryRead<TRow>(TableLine line, Func<TableLine, TRow> readRow) where TRow : class
    {
        try
        {
            return readRow(line);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidDataException)
        {
            Log.Error($"{line.Where} is refused: {error.Message}: {line.Text}");
            return null;
        }
    }
}
