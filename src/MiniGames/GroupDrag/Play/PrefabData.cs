/*
 * Looks up templates by type in the lists handed to the constructor; the first entry of a type
 * wins, and an unlisted type gives null.
 */
namespace Tambor.ClickByCarScene;

/// <summary>The templates of the objects that stand on a board.</summary>
public sealed class PrefabData(Template playerPrefab, IReadOnlyList<VehiclePrefab> vehiclePrefabs, IReadOnlyList<BarrierPrefab> barrierPrefabs)
{
    public Template GetPlayerPrefab() => playerPrefab;

    public Template? GetVehiclePrefab(E_VehicleType type) => vehiclePrefabs.FirstOrDefault(entry => entry.type == type)?.prefab;

    public Template? GetBarrierPrefab(E_Barrier type) => barrierPrefabs.FirstOrDefault(entry => entry.type == type)?.prefab;
}
