namespace Tambor.YLPXC;

/// <summary>Reads the level table: a header line, then "level,groups", the groups split by ";" and their numbers by spaces.</summary>
public static class LevelTable
{
    public const int MostColours = 7;

    /// <summary>The rows in order, or null for a table that breaks its limits; blank lines are skipped.</summary>
    public static LevelInfo[]? Parse(string text)
    {
        var rows = new List<LevelInfo>();
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Trim().Length == 0) continue;
            if (ParseRow(line) is not { } row)
            {
                Log.Error($"关卡表第{i + 1}行有误：{line}");
                return null;
            }

            rows.Add(row);
        }

        if (rows.Count == 0) Log.Error("关卡表没有关卡");
        return rows.Count == 0 ? null : [.. rows];
    }

    /// <summary>Null unless every group has numbers and those of the row are exactly 1 to some K of at most seven.</summary>
    static LevelInfo? ParseRow(string line)
    {
        var fields = line.Split(',');
        if (fields.Length < 2) return null;
        var groups = fields[1].Split(';');
        var numbers = new int[groups.Length][];
        for (var g = 0; g < groups.Length; g++)
        {
            var pieces = groups[g].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length == 0) return null;
            numbers[g] = new int[pieces.Length];
            for (var n = 0; n < pieces.Length; n++)
                if (!int.TryParse(pieces[n], out numbers[g][n]) || numbers[g][n] is < 1 or > MostColours) return null;
        }

        var used = numbers.SelectMany(group => group).Distinct().Count();
        if (numbers.SelectMany(group => group).Max() != used) return null;
        return new LevelInfo(int.TryParse(fields[0].Trim(), out var level) ? level : 0, numbers);
    }
}
