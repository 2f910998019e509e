namespace Tambor;

/// <summary>
/// What is wrong with a level's record, each problem naming the record and what is wrong: the level flow asks it before it
/// builds a board, and refuses a level that has any. A level's vehicles stand on the board, none on another's ground but a
/// garage's, which share the door; their sizes are the game's three, their containers the level's own; and the order that
/// frees each vehicle as its passengers come seats every segment at the open spots, however its passengers are mixed.
/// </summary>
public static class MainLevelCheck
{
    /// <summary>The name by which a refusal calls the game.</summary>
    public const string Game = "The main puzzle";

    const int MostVehicles = 128;

    /// <summary>The level's record <paramref name="levelID"/> as read, or the reason that it cannot be read.</summary>
    public static (SO_MainLevelInfo? Level, string? Unread) Read(SO_MainLevelData levels, int levelID)
    {
        try
        {
            return (levels[levelID], null);
        }
        catch (InvalidDataException unread)
        {
            return (null, unread.Message);
        }
    }

    /// <summary>What keeps record <paramref name="levelID"/> from being played; the file's fault when it cannot be read.</summary>
    public static IEnumerable<string> Problems(SO_MainLevelData levels, int levelID) =>
        Read(levels, levelID) is ({ } level, _) ? Problems(level) : [Read(levels, levelID).Unread!];

    public static IEnumerable<string> Problems(SO_MainLevelInfo level)
    {
        var (scale, segments, containers) = level.level;
        var vehicles = level.vehicles;
        List<string> problems = [];
        if (!float.IsFinite(scale) || scale <= 0) problems.Add($"its scale {scale} is no size");

        var homes = containers.ToLookup(home => ContainerPlace.Hash(home.name));
        problems.AddRange(homes.Where(twins => twins.Count() > 1)
            .Select(twins => $"containers {string.Join(" and ", twins.Select(home => home.name))} cannot be told apart"));
        problems.AddRange(containers.Where(home => !Enum.IsDefined(home.kind))
            .Select(home => $"container {home.name} is of kind {(int)home.kind}, which is neither a garage nor a conveyor"));
        if (vehicles.Count > MostVehicles) problems.Add($"it has {vehicles.Count} vehicles, more than the {MostVehicles} that the rules tell apart");

        foreach (var (index, record) in vehicles.Index())
        {
            if (!Enum.IsDefined(record.vehicleType))
            {
                problems.Add($"vehicle record {index + 1} is of size {(int)record.vehicleType}, which no vehicle has");
            }

            if (record.collectToolGUID != 0 && !homes.Contains(record.collectToolGUID))
            {
                problems.Add($"vehicle record {index + 1} is in container {record.collectToolGUID}, which the level does not have");
            }
        }

        if (problems.Count > 0) return problems;

        var ground = Ground(level);
        foreach (var (index, place) in ground)
        {
            var (low, high) = (place.Centre - place.Extent, place.Centre + place.Extent);
            if (low.X < -Lot.HalfWidth - Margin || high.X > Lot.HalfWidth + Margin
                || low.Y < -Lot.HalfDepth - Margin || high.Y > Lot.HalfDepth + Margin)
            {
                problems.Add($"{Name(level, index)} at ({place.Centre.X}, {place.Centre.Y}) stands off the board");
            }
        }

        foreach (var ((first, mine), (second, theirs)) in
                 from a in ground from b in ground where a.Index < b.Index && a.Place.Overlaps(b.Place) select (a, b))
        {
            problems.Add($"{Name(level, first)} and {Name(level, second)} stand on one spot,"
                + $" at ({mine.Centre.X}, {mine.Centre.Y}) and ({theirs.Centre.X}, {theirs.Centre.Y})");
        }

        if (problems.Count > 0) return problems;

        var puzzle = new Puzzle(level);
        var rehearsal = new Rehearsal(puzzle);
        foreach (var (index, segment) in ColourRules.Segments(puzzle.Offers, puzzle.Seats, segments).Index())
        {
            if (rehearsal.TrySeat(segment)) continue;
            problems.Add($"segment {index + 1} mixes more passengers than its {MainLevelInfo.DefaultOpenSpots} open spots can seat");
            break;
        }

        return problems;
    }

    /// <summary>Rounding in the level files, which give places to hundredths.</summary>
    const float Margin = 0.01f;

    /// <summary>
    /// The ground of each vehicle record on the board, and of each garage under its first vehicle's record; a conveyor's
    /// vehicles ride its belt, and have none of their own.
    /// </summary>
    static List<(int Index, Footprint Place)> Ground(SO_MainLevelInfo level)
    {
        var (scale, _, containers) = level.level;
        List<(int, Footprint)> ground = [];
        HashSet<int> garages = [];
        foreach (var (index, record) in level.vehicles.Index())
        {
            if (record.collectToolGUID == 0)
            {
                ground.Add((index, Footprint.Of(record.vehicleType, new(record.x, record.z), record.yaw, scale)));
            }
            else if (containers.First(home => ContainerPlace.Hash(home.name) == record.collectToolGUID) is
                     { kind: E_CollectTool.CheKu } garage && garages.Add(record.collectToolGUID))
            {
                ground.Add((index, Footprint.Of(record.vehicleType, new(garage.x, garage.z), garage.yaw, scale)));
            }
        }

        return ground;
    }

    static string Name(SO_MainLevelInfo level, int index) =>
        level.vehicles[index].collectToolGUID == 0 ? $"vehicle record {index + 1}"
        : $"garage {level.level.containers.First(home => ContainerPlace.Hash(home.name) == level.vehicles[index].collectToolGUID).name}";
}
