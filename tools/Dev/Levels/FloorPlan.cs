/*
 * Takes the best tiling, which is laid out at scale 1, finds the scale at which it fits the free
 * part of the lot, and places vehicles, garage aprons and walls there. Headings then reads these
 * lists to choose which way each vehicle faces.
 */
namespace Tambor.Dev.Levels;

/// <summary>A tiling made as large as the lot allows and centred in it.</summary>
sealed class FloorPlan
{
    public FloorPlan(Recipe recipe, Grid grid, Dice dice)
    {
        var tiling = Tiling.Best(recipe, grid, dice);
        var all = tiling.Vehicles.Select(vehicle => Footprint.Of(vehicle.Type, vehicle.Centre, vehicle.Yaw, 1))
            .Concat(tiling.Garages.SelectMany(
                garage => (Footprint[])[Apron(garage.Centre, garage.Yaw, 1), House(garage.Centre, garage.Yaw, 1)]))
            .ToList();
        var bounds = new Area(
            all.Select(part => part.Centre - part.Extent).Aggregate(Vector2.Min),
            all.Select(part => part.Centre + part.Extent).Aggregate(Vector2.Max));

        // The room itself depends on the scale, through the conveyor's depth and the set-back, so
        // the scale is searched downwards in hundredths rather than divided out.
        var scale = Grid.LargestScale;
        while (!Fits(bounds.Size * scale, Grid.RoomOf(recipe, scale).Size)) scale = MathF.Round(scale - 0.01f, 2);
        var middle = Grid.RoomOf(recipe, scale).Centre;

        Scale = scale;
        Vehicles = tiling.Vehicles.ConvertAll(
            vehicle => (vehicle.Type, Footprint.Of(vehicle.Type, Placed(vehicle.Centre), vehicle.Yaw, scale)));
        Garages = tiling.Garages.ConvertAll(garage => Apron(Placed(garage.Centre), garage.Yaw, scale));
        // The garage centres are already placed and scaled here, so they must not go through
        // Placed again.
        Walls = Garages.ConvertAll(garage => House(garage.Centre, garage.Yaw, scale));
        // BeltZ reads Scale, which must be set by now.
        if (recipe.Belt > 0) Walls.Add(Belt(new Vector2(0, BeltZ), scale));

        // With the middle at 0, the bounds' centre at 1 and scale 1.23, a centre at 3.16 lands at
        // 2.6568, rounded to 2.66.
        Vector2 Placed(Vector2 centre) => Vector2.Round((middle + (centre - bounds.Centre) * scale) * 100) / 100;
    }

    public float Scale { get; }

    public List<(E_VehicleType Type, Footprint Place)> Vehicles { get; }

    /// <summary>Where each garage's front vehicle stands.</summary>
    public List<Footprint> Garages { get; }

    /// <summary>What no vehicle may drive into.</summary>
    public List<Footprint> Walls { get; }

    public float BeltZ => MathF.Round(-Lot.HalfDepth + ConveyorTemplate.Depth(Scale) / 2, 2);

    public static Footprint House(Vector2 apron, float yaw, float scale) => new(
        apron - Footprint.Heading(yaw) * (GarageTemplate.HouseOffset * scale), yaw, GarageTemplate.HouseLength * scale, scale);

    /// <summary>It reaches across the side lanes, where its tunnels stand.</summary>
    public static Footprint Belt(Vector2 centre, float scale) =>
        new(centre, 0, ConveyorTemplate.Depth(scale), 2 * (Lot.SideLaneX + 1));

    static Footprint Apron(Vector2 centre, float yaw, float scale) => Footprint.Of(E_VehicleType.Car_6Seat, centre, yaw, scale);

    /// <summary>
    /// The margin of 0.01 a side covers the rounding in Placed, which moves a centre by at most
    /// 0.005 along an axis.
    /// </summary>
    static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X - 0.02f && size.Y <= room.Y - 0.02f;
}
