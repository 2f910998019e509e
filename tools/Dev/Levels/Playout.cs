namespace Tambor.Dev.Levels;

/// <summary>One game on paper, with no booster, by a player who taps whenever the queue stands still.</summary>
sealed class Playout(Puzzle puzzle, IReadOnlyList<int> queue)
{
    readonly Bays bays = new();
    VehicleSet gone;
    int head;

    /// <summary>The share of games won by tapping free vehicles at random.</summary>
    public static float RandomWins(Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs, int games) =>
        WinRate(puzzle, levelDiffs, games, playout => playout.AnyFree());

    /// <summary>The share won by fetching the head passenger's colour from as near the front as it can be seen.</summary>
    public static float CarefulWins(Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs, int games) =>
        WinRate(puzzle, levelDiffs, games, playout => playout.TowardsHeadColour());

    static float WinRate(Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs, int games, Func<Playout, int> choose)
    {
        var offers = puzzle.Offers;
        var wins = Enumerable.Range(0, games)
            .Count(_ => new Playout(puzzle, ColourRules.RandomLevelTypeList(offers, puzzle.Seats, levelDiffs)).Play(choose));
        return (float)wins / games;
    }

    bool Play(Func<Playout, int> choose)
    {
        while (true)
        {
            while (head < queue.Count && bays.TryBoard(queue[head])) head++;
            if (head == queue.Count) return true;
            if (bays.IsJammed(queue[head])) return false;
            var vehicle = choose(this);
            gone += vehicle;
            bays.Park(puzzle.Pieces[vehicle].Offer);
        }
    }

    IEnumerable<int> Left() => Enumerable.Range(0, puzzle.Pieces.Count).Where(i => !gone.Has(i));

    bool IsFree(int vehicle) => puzzle.Pieces[vehicle].Blockers(gone).IsEmpty;

    int AnyFree() => Rng.Shared.Pick([.. Left().Where(IsFree)]);

    int TowardsHeadColour()
    {
        var inSight = queue.Skip(head).Take(SpawnPointController.PeopleCount).Count(colour => colour == queue[head]);
        var wanted = Left().Where(i => puzzle.Pieces[i].Colour == queue[head] && (!puzzle.Pieces[i].IsHidden || IsFree(i)))
            .ToList();
        if (wanted.Count == 0) return AnyFree();
        Rng.Shared.Shuffle(wanted);

        // Of the nearest, the one that the passengers in sight fill best: empty seats keep a spot taken.
        var vehicle =
            wanted.MinBy(i => (InTheWay(i).Count, Math.Max(0, puzzle.Pieces[i].Seats - inSight), -puzzle.Pieces[i].Seats));
        while (!IsFree(vehicle)) vehicle = puzzle.Pieces[vehicle].Blockers(gone).Lowest;
        return vehicle;
    }

    VehicleSet InTheWay(int vehicle, VehicleSet found = default)
    {
        foreach (var blocker in puzzle.Pieces[vehicle].Blockers(gone))
        {
            if (!found.Has(blocker)) found = InTheWay(blocker, found + blocker);
        }

        return found;
    }
}
