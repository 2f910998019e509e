using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;

namespace Tambor.Dev;

/// <summary>
/// Finds a winning order of taps by a search that sees the doors' queues: a person of the waiting vehicle's colour is always
/// sent first; otherwise it tries one person after another, the colours needed soonest first, backs out of a lost line, and
/// never tries again a state that it has seen lost.
/// </summary>
public static class CrowdPlan
{
    const int Budget = 100000;

    /// <summary>The taps by (row, column), or null when none is found within the search's budget.</summary>
    public static List<GridPos>? Solve(CrowdPlay start)
    {
        var search = new Search();
        return search.Run(start.Clone()) ? search.Taps : null;
    }

    sealed class Search
    {
        readonly HashSet<(ulong, ulong)> lost = [];
        int budget = Budget;

        public List<GridPos> Taps { get; } = [];

        public bool Run(CrowdPlay sim)
        {
            var mark = Taps.Count;
            while (true)
            {
                if (sim.IsWon) return true;
                if (sim.IsLost || budget-- <= 0) return Back(mark);
                var free = sim.Tappable().ToList();
                if (free.Count == 0) return Back(mark);
                var boarding = free.FindIndex(cell => sim.ColourAt(cell) == sim.Current);
                if (boarding < 0) break;

                // Boarding never costs a slot, so it is taken without a choice.
                Taps.Add(free[boarding]);
                sim.Tap(free[boarding]);
            }

            var key = KeyOf(sim);
            if (lost.Contains(key)) return Back(mark);
            foreach (var cell in Choices(sim))
            {
                var next = sim.Clone();
                next.Tap(cell);
                Taps.Add(cell);
                if (Run(next)) return true;
                Taps.RemoveAt(Taps.Count - 1);
                if (budget <= 0) break;
            }

            if (budget > 0) lost.Add(key);
            return Back(mark);
        }

        bool Back(int mark)
        {
            Taps.RemoveRange(mark, Taps.Count - mark);
            return false;
        }
    }

    // Who stands where, who waits, and how far the vehicles have got: the rest follows from these.
    static (ulong, ulong) KeyOf(CrowdPlay sim)
    {
        var board = 0UL;
        for (var r = 0; r < sim.Rows; r++)
            for (var c = 0; c < sim.Cols; c++)
                if (sim.At(new(r, c)).HasPerson) board |= 1UL << (r * sim.Cols + c);
        var rest = (ulong)sim.Data.bus.Count * 31 + (ulong)sim.Seated;
        foreach (var colour in sim.Waiting.Order()) rest = rest * 7 + (ulong)colour;
        foreach (var door in sim.Doors) rest = rest * 17 + (ulong)door.people.Count;
        return (board, rest);
    }

    // The colours needed soonest first, and of each colour the people nearest the exit first.
    static List<GridPos> Choices(CrowdPlay sim)
    {
        var line = sim.Upcoming().ToList();
        var upcoming = line.Concat(sim.Data.bus.Skip(line.Count)).ToList();
        return [.. sim.Tappable()
            .OrderBy(cell => upcoming.IndexOf(sim.ColourAt(cell)) is var at and >= 0 ? at : int.MaxValue)
            .ThenByDescending(cell => sim.Waiting.Count(colour => colour == sim.ColourAt(cell)))
            .ThenByDescending(cell => cell.X)];
    }
}
