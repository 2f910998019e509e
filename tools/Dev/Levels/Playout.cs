namespace Tambor.Dev.Levels;

/// <summary>One game under the rules, with no booster, by a player who taps whenever the queue stands still.</summary>
sealed class Playout(BoardPlay play)
{
    /// <summary>The share of games won by tapping free vehicles at random.</summary>
    public static float RandomWins(Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs, int games) =>
        WinRate(puzzle, levelDiffs, games, playout => playout.AnyFree());

    /// <summary>The share won by fetching the head passenger's colour from as near the front as it can be seen.</summary>
    public static float CarefulWins(Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs, int games) =>
        WinRate(puzzle, levelDiffs, games, playout => playout.TowardsHeadColour());

    static float WinRate(Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs, int games, Func<Playout, int> choose)
    {
        var offers = puzzle.Offers;
        var wins = Enumerable.Range(0, games).Count(_ =>
            new Playout(new BoardPlay(puzzle, ColourRules.RandomLevelTypeList(offers, puzzle.Seats, levelDiffs))).Play(choose));
        return (float)wins / games;
    }

    Puzzle Puzzle => play.Puzzle;

    bool Play(Func<Playout, int> choose)
    {
        while (!play.IsWon)
        {
            if (play.IsJammed) return false;
            var tapped = play.Tap(choose(this));
            if (tapped != TapOutcome.Parks) throw new InvalidOperationException($"A chosen vehicle {tapped}.");
        }

        return true;
    }

    IEnumerable<int> Left() => Enumerable.Range(0, Puzzle.Vehicles.Count).Where(play.IsOnBoard);

    int AnyFree() => Rng.Shared.Pick([.. Left().Where(play.IsFree)]);

    int TowardsHeadColour()
    {
        var head = play.HeadColour!.Value;
        var inSight = play.Queue.Skip(play.Boarded).Take(SpawnPointController.PeopleCount).Count(colour => colour == head);
        var wanted = Left().Where(i => Puzzle.Vehicles[i].Colour == head && play.IsSeen(i)).ToList();
        if (wanted.Count == 0) return AnyFree();
        Rng.Shared.Shuffle(wanted);

        // Of the nearest, the one that the passengers in sight fill best: empty seats keep a spot taken.
        var vehicle =
            wanted.MinBy(i => (InTheWay(i).Count, Math.Max(0, Puzzle.Vehicles[i].Seats - inSight), -Puzzle.Vehicles[i].Seats));
        while (!play.IsFree(vehicle)) vehicle = play.Blockers(vehicle).Lowest;
        return vehicle;
    }

    VehicleSet InTheWay(int vehicle, VehicleSet found = default)
    {
        foreach (var blocker in play.Blockers(vehicle))
        {
            if (!found.Has(blocker)) found = InTheWay(blocker, found + blocker);
        }

        return found;
    }
}
