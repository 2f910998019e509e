namespace Tambor.ZuzozArOvEdu;

/// <summary>A vehicle set: its name, the empty and taken seat, the paint of each colour and the vehicle template.</summary>
public sealed record VehicleSkinMaterialsData(string VehicleName, IReadOnlyList<Material> SeatMaterials,
    IReadOnlyList<Material> VehicleMaterials, Func<Node> prefabs, VehicleType type);
