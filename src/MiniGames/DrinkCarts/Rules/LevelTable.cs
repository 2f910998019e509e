namespace Tambor.YLPXC;

/// <summary>Reads the level table: a header line, then "level,groups", the groups split by ";" and their numbers by spaces.</summary>
public static class LevelTable
{
    public const string File = "levels.txt";
    public const int MostColours = 7;
    public const int HeaderLines = 1;

    /// <summary>
    /// A row, which belongs to the board of its place among the lines after the header, blank lines skipped. A row that
    /// cannot be read is refused, so that the reader leaves its place empty and the rows after it keep theirs; every group has
    /// numbers. Whether they are colours of the table, <see cref="LevelCheck"/> says.
    /// </summary>
    public static LevelInfo ParseRow(TableLine line)
    {
        if (line.Columns() is not [var level, var list, ..]) throw new FormatException("the groups are missing");
        var numbers = list.Split(';').Select(group => TableLine.Integers(group, ' ')).ToArray();
        if (numbers.Any(group => group.Length == 0)) throw new FormatException("a group has no colour");
        return new LevelInfo(int.TryParse(level.Trim(), out var number) ? number : 0, numbers);
    }
}
