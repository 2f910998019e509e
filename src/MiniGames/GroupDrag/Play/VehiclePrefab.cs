namespace Tambor.ClickByCarScene;

/// <summary>The template of a kind of vehicle.</summary>
public sealed record VehiclePrefab(E_VehicleType type, Template prefab);
