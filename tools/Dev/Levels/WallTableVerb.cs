using System.Globalization;
using System.Text;
using Tambor.TileNumberAdditionScene;

namespace Tambor.Dev.Levels;

/// <summary>
/// Writes the sum-to-ten wall's table backwards from a game: a player at a human pace pairs tiles as they come into sight,
/// and each pair is given numbers that make ten; the tiles that no pair took are dealt at random. A table is kept only when
/// the same player, now seeing those numbers, survives the countdown at every steady pace from quick to slow: a player
/// who clears too fast can use up the open numbers, and one who is slow lets the wall climb.
/// </summary>
sealed class WallTableVerb : IVerb
{
    const int Columns = 6;

    /// <summary>More lines than a game can bring, so that a game never comes round to the first row again.</summary>
    const int Lines = 64;

    const int Tries = 500;
    const string TableFolder = "src/MiniGames/SumToTen/Content";

    /// <summary>The seconds a pair at which the kept table must be survived.</summary>
    public static readonly IReadOnlyList<float> Paces = [.. Enumerable.Range(0, 12).Select(step => 1.5f + step * 0.25f)];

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

            var runs = Paces.Select(pace => WallRun.Play(rows, pace)).ToList();
            Console.WriteLine($"seed {attempt}: {string.Concat(runs.Select(run => run.LostAt is null ? 'W' : '.'))} at paces "
                + $"{Paces[0]} to {Paces[^1]} s, margin {WallRun.Play(rows).Margin:0.00}");
            if (runs.Exists(run => run.LostAt is not null)) continue;
            var played = WallRun.Play(rows);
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
