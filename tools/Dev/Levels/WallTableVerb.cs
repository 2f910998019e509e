using System.Globalization;
using System.Text;
using Tambor.TileNumberAdditionScene;

namespace Tambor.Dev.Levels;

/// <summary>
/// Writes the sum-to-ten wall's table backwards from a game: a player at a human pace pairs tiles as they come into sight,
/// and each pair is given numbers that make ten; the tiles that no pair took are dealt at random. A table is kept only when
/// the same player, now seeing those numbers, survives the countdown with room to spare at a slower pace too.
/// </summary>
sealed class WallTableVerb : IVerb
{
    const int Columns = 6;

    /// <summary>More lines than a game can bring, so that a game never comes round to the first row again.</summary>
    const int Lines = 64;

    const int Tries = 500;
    const string TableFolder = "src/MiniGames/SumToTen/Content";

    /// <summary>The kept table must also survive a player this much slower.</summary>
    const float SlowerPace = WallRun.HumanPace * 1.25f;

    public string Usage => "wall-table [--seed N]";

    public string Purpose => "write the sum-to-ten level table, proved by a game at a human pace";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1);
        arguments.End();
        for (var attempt = seed; attempt < seed + Tries; attempt++)
        {
            var dice = new Dice(attempt);
            var rows = Enumerable.Range(0, Lines).Select(_ => new int[Columns]).ToArray();
            if (WallRun.Build(rows, dice).LostAt is not null) continue;
            foreach (var row in rows)
                for (var i = 0; i < row.Length; i++) row[i] = row[i] == 0 ? dice.Range(1, 10) : row[i];

            var (played, slower) = (WallRun.Play(rows), WallRun.Play(rows, SlowerPace));
            Console.WriteLine($"seed {attempt}: {(played.LostAt is null ? "survives" : $"lost at {played.LostAt:0}s")}, "
                + $"slower {(slower.LostAt is null ? "survives" : $"lost at {slower.LostAt:0}s")}, margin {played.Margin:0.00}");
            if (played.LostAt is not null || slower.LostAt is not null) continue;
            File.WriteAllText(Path.Combine(Repository.Root(TableFolder), TableFolder, LevelData.File), Text(rows));
            Console.WriteLine($"{played.Moves.Count} pairs; written.");
            return true;
        }

        return false;
    }

    static string Text(int[][] rows)
    {
        var text = new StringBuilder("TID,Numbers\nint,int[]\n行号,数字\n");
        for (var i = 0; i < rows.Length; i++) text.Append(CultureInfo.InvariantCulture, $"{i + 1},{string.Join(',', rows[i])}\n");
        return text.ToString();
    }
}
