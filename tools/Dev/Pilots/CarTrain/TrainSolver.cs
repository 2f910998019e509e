using Tambor.MenByCar;

namespace Tambor.Dev;

/// <summary>Finds the fewest taps that clear a board, breadth first over the boards that the rules reach.</summary>
public static class TrainSolver
{
    /// <summary>Enough for the largest template many times over.</summary>
    const int MostBoards = 150_000;

    /// <summary>The car ids to tap in turn, or null when no order of taps clears the board.</summary>
    public static int[]? Solve(TrainLevel level) => Solve(new TrainBoard(level), out _);

    /// <inheritdoc cref="Solve(TrainLevel)"/>
    /// <param name="boards">How many different boards the search met: a measure of how much there is to think about.</param>
    public static int[]? Solve(TrainBoard start, out int boards)
    {
        var seen = new Dictionary<string, (string? From, int Tap)> { [start.Key()] = (null, -1) };
        var queue = new Queue<TrainBoard>([start]);
        while (queue.TryDequeue(out var board) && seen.Count < MostBoards)
        {
            if (board.IsWon)
            {
                boards = seen.Count;
                return Path(seen, board.Key());
            }

            foreach (var car in board.Cars)
            {
                if (car.IsGone) continue;
                var next = board.Copy();
                if (!next.Tap(car.Id).IsAccepted || next.IsLost) continue;
                if (seen.TryAdd(next.Key(), (board.Key(), car.Id))) queue.Enqueue(next);
            }
        }

        boards = seen.Count;
        return null;
    }

    static int[] Path(Dictionary<string, (string? From, int Tap)> seen, string key)
    {
        List<int> taps = [];
        for (var step = seen[key]; step.From is { } from; step = seen[from]) taps.Add(step.Tap);
        taps.Reverse();
        return [.. taps];
    }
}
