namespace Tambor;

/// <summary>
/// The recolour booster's rule: it brings the queue's colours to the front of the board. Colours are only exchanged between
/// vehicles of one size, so every passenger still has a seat.
/// </summary>
public static class Recolouring
{
    const int FrontLayers = 4;

    /// <summary>The new colour of each vehicle.</summary>
    /// <param name="queueColours">The distinct colours in the queue, the head's first; at least one.</param>
    public static int[] Recolour(IReadOnlyList<(int Colour, int Seats, int Layer)> vehicles, List<int> queueColours)
    {
        var colours = vehicles.Select(vehicle => vehicle.Colour).ToArray();
        foreach (var sameSize in Enumerable.Range(0, vehicles.Count).GroupBy(i => vehicles[i].Seats))
        {
            List<int> group = [.. sameSize];
            var layers = group.GroupBy(i => vehicles[i].Layer).OrderBy(layer => layer.Key).Select(layer => layer.ToList())
                .ToList();
            List<int> front = [.. layers.Take(FrontLayers).SelectMany(layer => layer)];
            if (!PullForward(colours, group, front, queueColours)) DealInTurn(colours, group, layers[0], queueColours);
            foreach (var layer in layers) Shuffle(colours, layer);
        }

        return colours;
    }

    static bool PullForward(int[] colours, List<int> group, List<int> front, List<int> wanted)
    {
        var hasHeadColour = Swap(colours, front[0], group, group.FindIndex(i => colours[i] == wanted[0]));
        var changed = hasHeadColour;
        for (var place = hasHeadColour ? 1 : 0; place < front.Count; place++)
        {
            if (wanted.Contains(colours[front[place]])) continue;
            changed |= Swap(colours, front[place], front, front.FindIndex(place + 1, i => wanted.Contains(colours[i])));
        }

        return changed;
    }

    static void DealInTurn(int[] colours, List<int> group, List<int> lowestLayer, List<int> wanted)
    {
        var turn = 0;
        foreach (var vehicle in lowestLayer)
        {
            for (var tries = 0; tries < wanted.Count; tries++)
            {
                var colour = wanted[turn++ % wanted.Count];
                if (Swap(colours, vehicle, group, group.FindIndex(i => colours[i] == colour))) break;
            }
        }
    }

    static bool Swap(int[] colours, int vehicle, List<int> others, int found)
    {
        if (found < 0) return false;
        (colours[vehicle], colours[others[found]]) = (colours[others[found]], colours[vehicle]);
        return true;
    }

    static void Shuffle(int[] colours, List<int> vehicles)
    {
        var mixed = ValueHelper.Shuffle(vehicles.ConvertAll(i => colours[i]));
        for (var i = 0; i < vehicles.Count; i++) colours[vehicles[i]] = mixed[i];
    }
}
