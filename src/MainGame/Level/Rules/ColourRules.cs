namespace Tambor;

/// <summary>How a level's vehicles and passengers get their colours.</summary>
public static class ColourRules
{
    /// <summary>Vehicles at or near the front take only this many colours, which keeps the opening simple.</summary>
    const int FrontColours = 4;

    const int LastFrontLayer = 1;

    /// <summary>The colour of the vehicle at <paramref name="index"/> in board order.</summary>
    public static int VehicleColour(int index, int layer, int colourCount) =>
        index % (layer <= LastFrontLayer ? FrontColours : colourCount);

    /// <summary>One colour for each seat, mixed within each segment.</summary>
    public static List<int> RandomLevelTypeList(
        IReadOnlyList<SeatOffer> vehicles, int itemCount, IReadOnlyList<LevelDiff> levelDiffs) =>
        RandomLevelTypeList(vehicles, itemCount, levelDiffs, Rng.Shared);

    /// <summary>One colour for each seat, mixed within each segment by <paramref name="dice"/>.</summary>
    public static List<int> RandomLevelTypeList(
        IReadOnlyList<SeatOffer> vehicles, int itemCount, IReadOnlyList<LevelDiff> levelDiffs, Dice dice)
    {
        var sequence = new List<int>(itemCount);
        foreach (var segment in Segments(vehicles, itemCount, levelDiffs)) sequence.AddRange(ValueHelper.ShuffleIndex(segment, dice));
        return sequence;
    }

    /// <summary>
    /// Shares out whole vehicles, in order, as one colour for each seat. What no segment takes is the last segment.
    /// </summary>
    public static IEnumerable<List<int>> Segments(
        IReadOnlyList<SeatOffer> vehicles, int itemCount, IReadOnlyList<LevelDiff> levelDiffs)
    {
        var next = 0;
        foreach (var diff in levelDiffs) yield return Take((int)(itemCount * diff.percent));
        if (next < vehicles.Count) yield return Take(int.MaxValue);

        List<int> Take(int limit)
        {
            var colours = new List<int>();
            for (; next < vehicles.Count && colours.Count + vehicles[next].Seats <= limit; next++)
            {
                colours.AddRange(Enumerable.Repeat(vehicles[next].Colour, vehicles[next].Seats));
            }

            return colours;
        }
    }

    /// <summary>Makes the visible queue serve the parked vehicles first, and groups the rest of it by colour.</summary>
    public static void ServeParkedFirst(List<int> sequence, IEnumerable<SeatOffer> parked, int visible)
    {
        var needs = new Queue<int>(parked.SelectMany(vehicle => Enumerable.Repeat(vehicle.Colour, vehicle.Seats)));
        var end = Math.Min(visible, sequence.Count);
        var place = 0;
        for (; place < end && needs.Count > 0; place++)
        {
            var match = sequence.IndexOf(needs.Peek(), place);
            if (match < 0) continue;
            (sequence[place], sequence[match]) = (sequence[match], sequence[place]);
            needs.Dequeue();
        }

        sequence.Sort(place, end - place, null);
    }
}
