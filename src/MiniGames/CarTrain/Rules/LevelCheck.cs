namespace Tambor.MenByCar;

/// <summary>
/// What a level template must hold to be played: rows of one width whose every token is a piece of a board, colours of
/// the table, a car for every colour that has people waiting, a hand that points at a car there is, and a stored tap
/// order of cars there are that clears the board within the steps its template gives.
/// </summary>
public static class LevelCheck
{
    /// <summary>The game as a refusal names it.</summary>
    public const string Game = "car train";

    public static IEnumerable<string> Problems(TrainLevel level, int index)
    {
        if (level.Map is not { Length: > 0 })
        {
            yield return "the map has no rows";
            yield break;
        }

        var width = level.Row(0).Length;
        var broken = false;
        for (var y = 0; y < level.Height; y++)
        {
            var tokens = level.Row(y);
            if (tokens.Length != width)
            {
                broken = true;
                yield return $"row {y} has {tokens.Length} cells, not {width}";
                continue;
            }

            for (var x = 0; x < width; x++)
            {
                if (Fault(tokens[x]) is not { } fault) continue;
                broken = true;
                yield return $"\"{tokens[x]}\" at column {x}, row {y} {fault}";
            }
        }

        if (broken) yield break;
        var board = new TrainBoard(level);
        var carColours = board.Cars.Select(car => car.Color).ToHashSet();
        for (var y = 0; y < board.Height; y++)
        {
            for (var x = 0; x < board.Width; x++)
            {
                if (board[new(x, y)] is { Piece: Piece.Person } person && !carColours.Contains(person.Color))
                    yield return $"the person at column {x}, row {y} has no car of their colour";
            }
        }

        if (level.Guide >= board.Cars.Count) yield return $"the hand points at car {level.Guide}, of {board.Cars.Count}";
        if (level.Taps.Where(id => id < 0 || id >= board.Cars.Count).Select(id => (int?)id).FirstOrDefault() is { } stray)
        {
            yield return $"the taps name car {stray}, of {board.Cars.Count}";
            yield break;
        }

        var steps = TemplateCycle.Steps(index);
        if (level.Taps.Length > steps) yield return $"its {level.Taps.Length} taps are more than its {steps} steps";
        for (var tap = 0; tap < level.Taps.Length; tap++)
        {
            if (board.Tap(level.Taps[tap]).IsAccepted) continue;
            yield return $"tap {tap + 1}, car {level.Taps[tap]}, is refused";
            yield break;
        }

        if (!board.IsWon) yield return "its taps leave the board uncleared";
    }

    /// <summary>What is wrong with a map token, or null when it is a piece of a board.</summary>
    static string? Fault(string token)
    {
        if (token is TrainLevel.Blank or TrainLevel.Obstacle) return null;
        if (token.Length != 2) return "is no piece of a board";
        var (sign, mark) = (token[0], token[1]);
        if (ColorIds.FromLetter(sign) == ColorIds.None) return "has no colour of the table";
        if (char.IsLower(sign) && mark == '.') return null;
        if (char.IsUpper(sign) && TrainLevel.Headings.Contains(mark)) return null;
        return "is no piece of a board";
    }
}
