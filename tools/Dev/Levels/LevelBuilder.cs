namespace Tambor.Dev.Levels;

/// <summary>
/// Drafts levels from a recipe and keeps the one that plays most as the recipe asks. A seed always gives the same one.
/// </summary>
sealed class LevelBuilder(Recipe recipe, int seed)
{
    const int Drafts = 40, DealsPerPlan = 4, MostPlans = 1000;
    const int RandomGames = 100, CarefulGames = 30;
    const string BeltName = "ChuangSongDai";

    readonly Dice dice = new(seed);
    readonly List<Grid> grids = Grid.For(recipe);

    public SO_MainLevelInfo Build()
    {
        // The game's own dealing draws from a run's dice.
        using var run = new Runtime(new RuntimeOptions { Seed = seed });
        return Enumerable.Range(0, MostPlans).SelectMany(_ => DraftsOfOnePlan()).Take(Drafts).MinBy(Miss)
            ?? throw new InvalidOperationException($"No winnable level fits {recipe}.");
    }

    static string GarageName(int index) => $"CheKu{index + 1}";

    float Miss(SO_MainLevelInfo level)
    {
        var puzzle = new Puzzle(level);
        return 2 * MathF.Abs(Playout.RandomWins(puzzle, level.level.levelDiffs, RandomGames) - recipe.Random)
            + MathF.Abs(Playout.CarefulWins(puzzle, level.level.levelDiffs, CarefulGames) - recipe.Careful);
    }

    IEnumerable<SO_MainLevelInfo> DraftsOfOnePlan()
    {
        var plan = new FloorPlan(recipe, dice.Pick(grids), dice);
        if (plan.Garages.Count < 2 * recipe.GaragePairs) yield break;
        if (Headings.Choose(plan, recipe.PerGarage, dice.Range(0, 2), dice) is not { } places) yield break;
        List<CarBase> board =
            [.. places.Select((place, i) => new CarBase(plan.Vehicles[i].Type, place.Centre.X, place.Centre.Y, place.Yaw))];
        for (var deal = 0; deal < DealsPerPlan; deal++)
        {
            var level = Numbered(Furnished(plan, board));
            if (Segments(new Puzzle(level)) is not { } segments) continue;
            yield return level with { level = level.level with { levelDiffs = segments } };
        }
    }

    /// <summary>Adds the containers and their vehicles, which come first.</summary>
    SO_MainLevelInfo Furnished(FloorPlan plan, List<CarBase> board)
    {
        List<ContainerPlace> containers =
            [.. plan.Garages.Select(
                (apron, i) => new ContainerPlace(GarageName(i), E_CollectTool.CheKu, apron.Centre.X, apron.Centre.Y, apron.Yaw))];
        if (recipe.Belt > 0) containers.Add(new ContainerPlace(BeltName, E_CollectTool.ChuangSongDai, 0, plan.BeltZ, 0));
        var members =
            from home in containers
            from _ in Enumerable.Range(0, home.kind == E_CollectTool.CheKu ? recipe.PerGarage : recipe.Belt)
            select Member(home);
        return new SO_MainLevelInfo(new LevelBoard(plan.Scale, [], containers), [.. members, .. board]);
    }

    // A bus fits neither. A belt runs to the right, and its vehicles face across it towards the station.
    CarBase Member(ContainerPlace home) => new(
        dice.Chance(0.5f) ? E_VehicleType.Car_4Seat : E_VehicleType.Car_6Seat, 0, 0, home.kind == E_CollectTool.CheKu ? 0 : 270,
        collectToolGUID: ContainerPlace.Hash(home.name));

    /// <summary>Orders the board's vehicles, which decides their colours, and hides some of the blocked ones.</summary>
    SO_MainLevelInfo Numbered(SO_MainLevelInfo level)
    {
        var puzzle = new Puzzle(level);
        var records = level.vehicles.ToArray();
        var board = puzzle.TapOrder().FindAll(i => records[i].collectToolGUID == 0);

        // Deep vehicles get the numbers that give the recipe's colours; within a layer, blockers get the lower ones.
        var numbers =
            new Queue<int>(Shuffled(board).OrderBy(number => Math.Max(recipe.Colours - 1, number % Palette.Pieces.Count)));
        var given = Shuffled(board).OrderBy(i => puzzle.Vehicles[i].Layer < 2).ToDictionary(i => i, _ => numbers.Dequeue());
        var hidden = Shuffled(board.Where(CanHide)).Take(recipe.Hidden).ToHashSet();
        foreach (var layer in board.GroupBy(i => puzzle.Vehicles[i].Layer))
        {
            foreach (var (vehicle, number) in layer.Zip(layer.Select(i => given[i]).Order()))
            {
                records[number] = level.vehicles[vehicle] with { isHideCar = hidden.Contains(vehicle) };
            }
        }

        return level with { vehicles = records };

        // Behind a garage it would show itself in the moment between two of the garage's vehicles.
        bool CanHide(int vehicle) =>
            puzzle.Vehicles[vehicle].Blockers(default) is { IsEmpty: false } blockers && board.Contains(blockers.Lowest);
    }

    /// <summary>Segments of random length, each cut down until it is safe; null if even one vehicle at a time is not.</summary>
    List<LevelDiff>? Segments(Puzzle puzzle)
    {
        var (rehearsal, offers, longest) =
            (new Rehearsal(puzzle), puzzle.Offers, dice.Range(2, MainLevelInfo.DefaultOpenSpots + 1));
        var segments = new List<LevelDiff>();
        for (var next = 0; next < offers.Count;)
        {
            var length = Math.Min(dice.Range(longest - 1, longest + 1), offers.Count - next);
            while (length > 0 && !rehearsal.TrySeat(Passengers(next, length))) length--;
            if (length == 0) return null;

            // Half a seat to spare keeps rounding from cutting the last vehicle off.
            segments.Add(new LevelDiff(MathF.Round((Passengers(next, length).Count + 0.5f) / puzzle.Seats, 4)));
            next += length;
        }

        return segments;

        List<int> Passengers(int first, int length) =>
            [.. offers.Skip(first).Take(length).SelectMany(vehicle => Enumerable.Repeat(vehicle.Colour, vehicle.Seats))];
    }

    List<int> Shuffled(IEnumerable<int> items)
    {
        List<int> list = [.. items];
        dice.Shuffle(list);
        return list;
    }
}
