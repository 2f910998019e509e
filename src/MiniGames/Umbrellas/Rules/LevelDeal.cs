using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RainByCarScene;

/// <summary>
/// Deals a level from its table row: the colours of the cars in the order they are meant to come, and three people a car,
/// segment after segment, round robin into the queues.
/// </summary>
public static class LevelDeal
{
    public const int carMult = 3;

    /// <summary>Percentages are read as this single-precision factor, so that 30 % of 10 cars is 2.</summary>
    const float Percent = 0.01f;

    /// <summary>The game's own shuffle, which its deals are tuned to (<see cref="TunedShuffle"/>).</summary>
    public static List<T> Shuffle<T>(List<T> list, Dice dice) => TunedShuffle.Shuffle(list, dice);

    /// <summary>How many cars each segment deals: its share of them, rounded down in single precision; the last takes the rest.</summary>
    public static int[] SegmentCars(LevelDataInfo info)
    {
        var (counts, remaining) = (new int[info.diff_percentage.Length], info.maxCarIndex);
        for (var k = 0; k < counts.Length; k++)
        {
            if (k == counts.Length - 1) counts[k] = remaining;
            else
            {
                var share = (float)(info.diff_percentage[k] * Percent);
                counts[k] = (int)MathF.Floor((float)(share * info.maxCarIndex));
                remaining -= counts[k];
            }
        }

        return counts;
    }

    /// <summary>The cars' colours and the people's, from the colour table's types, which it shuffles in place.</summary>
    public static (List<int> Cars, List<int> People) RandomLevelTypeList(LevelDataInfo info, List<int> colours, Dice dice)
    {
        var (group, items) = (new List<int>(), new List<int>());
        var counts = SegmentCars(info);
        for (var k = 0; k < counts.Length; k++)
        {
            var (cars, people) = GetADiffTypeList(counts[k], carMult, info.diff_colorCount[k], colours, dice);
            group.AddRange(cars);
            items.AddRange(people);
        }

        return (group, items);
    }

    /// <summary>One segment: the first <paramref name="colorLen"/> colours of the freshly shuffled table, in turn.</summary>
    public static (List<int> Cars, List<int> People) GetADiffTypeList(
        int itemGroup, int itemGroupMult, int colorLen, List<int> colours, Dice dice)
    {
        Shuffle(colours, dice);
        var (cars, people) = (new List<int>(), new List<int>());
        for (var i = 0; i < itemGroup; i++)
        {
            var colour = colours[i % colorLen];
            cars.Add(colour);
            for (var seat = 0; seat < itemGroupMult; seat++) people.Add(colour);
        }

        Shuffle(cars, dice);
        Shuffle(people, dice);
        return (cars, people);
    }

    /// <summary>
    /// The people's colours to the queues, strictly round robin; a queue that gets none has no list. Keyed by queue id, in
    /// the order the queues first receive one.
    /// </summary>
    public static SlotMap<List<int>> InitPeopleTypePairs(IReadOnlyList<int> allItemTypes, IReadOnlyList<int> queueIds)
    {
        var pairs = new SlotMap<List<int>>();
        for (var j = 0; j < allItemTypes.Count; j++)
        {
            var id = queueIds[j % queueIds.Count];
            if (!pairs.TryGetValue(id, out var list)) pairs.Add(id, list = []);
            list.Add(allItemTypes[j]);
        }

        return pairs;
    }
}
