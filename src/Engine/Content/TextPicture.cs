namespace Tambor.Engine;

/// <summary>A grid drawn in text: a character a cell, the top row first, as a level's layout is written by hand.</summary>
public sealed class TextPicture
{
    readonly string[] rows;

    TextPicture(string title, string[] rows, string? fault = null) => (Title, this.rows, Fault) = (title, rows, fault);

    /// <summary>The line above the rows in a file of titled pictures; empty otherwise.</summary>
    public string Title { get; }

    /// <summary>
    /// Why the picture cannot be read as a grid, naming the file and the line: it has no rows, or a row is not as wide as the
    /// first. Its cells are not to be read then; the other pictures of the file stand.
    /// </summary>
    public string? Fault { get; }

    public int Width => rows.Length == 0 ? 0 : rows[0].Length;

    public int Height => rows.Length;

    /// <summary>The cell at column <paramref name="x"/> from the left and row <paramref name="y"/> from the bottom.</summary>
    public char this[int x, int y] => rows[Height - 1 - y][x];

    /// <summary>
    /// The pictures of a file, which blank lines part; with <paramref name="titled"/>, each begins with a title line. Blanks
    /// around a row are not part of it. A picture whose rows differ in width, or that has none, keeps its place in the file
    /// with its <see cref="Fault"/>, so that a reader can refuse that one alone.
    /// </summary>
    public static IReadOnlyList<TextPicture> ReadAll(string source, string text, bool titled)
    {
        var pictures = new List<TextPicture>();
        var block = new List<(int Number, string Text)>();
        var lines = text.Split('\n');
        for (var i = 0; i <= lines.Length; i++)
        {
            var line = i < lines.Length ? lines[i].Trim() : "";
            if (line.Length > 0)
            {
                block.Add((i + 1, line));
                continue;
            }

            if (block.Count > 0) pictures.Add(Picture(source, titled, block));
            block.Clear();
        }

        return pictures;
    }

    static TextPicture Picture(string source, bool titled, List<(int Number, string Text)> block)
    {
        var title = titled ? block[0].Text : "";
        var rows = block.Skip(titled ? 1 : 0).ToList();
        string[] texts = [.. rows.Select(row => row.Text)];
        if (rows.Count == 0) return new(title, texts, $"{source}, line {block[0].Number}: \"{title}\" has no rows.");
        if (rows.FirstOrDefault(row => row.Text.Length != rows[0].Text.Length) is { Text: not null } uneven)
            return new(title, texts, $"{source}, line {uneven.Number}: the row is not as wide as the first of its picture.");
        return new(title, texts);
    }
}
