namespace Tambor.YLPXC;

/// <summary>Reads the level table: a header line, then "level,groups", the groups split by ";" and their numbers by spaces.</summary>
public static class LevelTable
{
    public const string File = "levels.txt";
    public const int MostColours = 7;
    public const int HeaderLines = 1;

    /// <summary>
    /// A row, which belongs to the board of its place among the lines after the header, blank lines skipped. A row that
    /// breaks its limits is refused, so that the reader leaves its place empty and the rows after it keep theirs; every
    /// group has numbers, and those of the row are exactly 1 to some K of at most seven.
    /// </summary>
    public static LevelInfo ParseRow(TableLine line)
    {
        if (line.Columns() is not [var level, var list, ..]) throw new FormatException("the groups are missing");
        var numbers = list.Split(';').Select(group => TableLine.Integers(group, ' ')).ToArray();
        if (numbers.Any(group => group.Length == 0)) throw new FormatException("a group has no colour");
        var all = numbers.SelectMany(group => group).ToList();
        if (all.Any(number => number is < 1 or > MostColours) || all.Max() != all.Distinct().Count())
            throw new FormatException($"the colours are not 1 to some number of at most {MostColours}");
        return new LevelInfo(int.TryParse(level.Trim(), out var number) ? number : 0, numbers);
    }
}
