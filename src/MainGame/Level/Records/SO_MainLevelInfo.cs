namespace Tambor;

/// <summary>One level: its board and the vehicles on it, in the order in which they are placed.</summary>
public sealed record SO_MainLevelInfo(LevelBoard level, IReadOnlyList<CarBase> vehicles)
{
    /// <summary>A new instance of the board at the top of the active scene.</summary>
    public Node Load() => Scenes.Active.Root.Add(level.Build());

    /// <summary>
    /// The level with one more vehicle, recorded as it stands: on the board, or among the members of
    /// <paramref name="collectToolBase"/>. Nothing calls it: the levels are written from their recipes.
    /// </summary>
    public SO_MainLevelInfo Add(Car vehicle, CarCollectToolBase? collectToolBase = null)
    {
        var (place, yaw) = (vehicle.Node.LocalPosition, vehicle.Node.LocalEuler.Y);
        var home = collectToolBase is null ? 0 : ContainerPlace.Hash(collectToolBase.Node.Name);
        return this with { vehicles = [.. vehicles, new(vehicle.VehicleType, place.X, place.Z, yaw, vehicle.info.isHideCar, home)] };
    }
}
