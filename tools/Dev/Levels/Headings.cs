namespace Tambor.Dev.Levels;

/// <summary>
/// Chooses which way each vehicle of a plan faces: no jam that cannot be undone, few vehicles free at the start, and none
/// needed long before those that block it.
/// </summary>
sealed class Headings
{
    const int FlipsPerVehicle = 25;
    const float FewestFree = 0.08f, MostFree = 0.25f;
    const int PerBuriedVehicle = 6;

    readonly FloorPlan plan;
    readonly int perGarage;
    readonly int allowedDigging;

    // The garages' aprons count as vehicles, after the real ones. A way that is not allowed is null.
    readonly VehicleSet?[][] ways;
    readonly int[] facing;

    Headings(FloorPlan plan, int perGarage, int allowedDigging)
    {
        (this.plan, this.perGarage, this.allowedDigging) = (plan, perGarage, allowedDigging);
        List<Footprint> places = [.. plan.Vehicles.Select(vehicle => vehicle.Place), .. plan.Garages];
        ways = [.. places.Select((place, i) => new[] { Way(place, i), i < plan.Vehicles.Count ? Way(place.Reversed, i) : null })];
        facing = new int[places.Count];

        VehicleSet? Way(Footprint place, int self) => plan.Walls.Exists(place.Lane.Overlaps)
            ? null
            : VehicleSet.Where(places.Count, other => other != self && places[other].Overlaps(place.Ray));
    }

    /// <summary>The plan's vehicles as they should stand, or null if they cannot all get out.</summary>
    /// <param name="allowedDigging">
    /// How many vehicles may have to be parked before their passengers come, to free another.
    /// </param>
    public static List<Footprint>? Choose(FloorPlan plan, int perGarage, int allowedDigging, Dice dice)
    {
        var headings = new Headings(plan, perGarage, allowedDigging);
        if (!headings.Peel(dice)) return null;
        headings.Improve(dice);
        return [.. plan.Vehicles.Select((vehicle, i) => headings.facing[i] == 0 ? vehicle.Place : vehicle.Place.Reversed)];
    }

    VehicleSet Blockers(int vehicle) => ways[vehicle][facing[vehicle]]!.Value;

    /// <summary>Takes the vehicles away one by one, each by a way that is clear by then.</summary>
    bool Peel(Dice dice)
    {
        VehicleSet gone = default;
        while (gone.Count < ways.Length)
        {
            var open = Enumerable.Range(0, 2 * ways.Length).Select(i => (Vehicle: i / 2, Side: i % 2))
                .Where(way => !gone.Has(way.Vehicle) && ways[way.Vehicle][way.Side] is { } blockers && (blockers - gone).IsEmpty)
                .ToList();
            if (open.Count == 0) return false;
            var (vehicle, side) = dice.Pick(open);
            facing[vehicle] = side;
            gone += vehicle;
        }

        return true;
    }

    void Improve(Dice dice)
    {
        var free = Math.Max(2, (int)(ways.Length * dice.Range(FewestFree, MostFree)));
        var cost = Cost(free);
        for (var flip = 0; flip < FlipsPerVehicle * ways.Length; flip++)
        {
            var vehicle = dice.Range(0, ways.Length);
            if (ways[vehicle][1 - facing[vehicle]] is null) continue;
            facing[vehicle] ^= 1;
            var changed = Cost(free);
            if (changed <= cost) cost = changed;
            else facing[vehicle] ^= 1;
        }
    }

    int Cost(int free)
    {
        var aprons = VehicleSet.Where(ways.Length, i => i >= plan.Vehicles.Count);
        var layers = new int[ways.Length];
        var deeperThan = new VehicleSet[ways.Length + plan.Garages.Count * perGarage];
        for (var i = 0; i < ways.Length; i++)
        {
            layers[i] = Blockers(i).Count + (Blockers(i).Count - (Blockers(i) - aprons).Count) * (perGarage - 1);
            for (var layer = 0; layer < layers[i] + (aprons.Has(i) ? perGarage - 1 : 0); layer++) deeperThan[layer] += i;
        }

        var inTheWay = new VehicleSet?[ways.Length];
        VehicleSet open = default;
        var cost = Math.Abs(layers.Count(layer => layer == 0) - free);
        for (var i = 0; i < ways.Length; i++)
        {
            if (InTheWay(i) is not { } all) return int.MaxValue;
            cost += PerBuriedVehicle * Math.Max(0, all.Count - (all - deeperThan[layers[i]]).Count - allowedDigging);
        }

        return cost;

        // Null for a vehicle that in the end blocks itself.
        VehicleSet? InTheWay(int vehicle)
        {
            if (inTheWay[vehicle] is not null || open.Has(vehicle)) return inTheWay[vehicle];
            open += vehicle;
            VehicleSet? all = Blockers(vehicle);
            foreach (var blocker in Blockers(vehicle)) all += InTheWay(blocker);
            return inTheWay[vehicle] = all;
        }
    }
}
