namespace Tambor;

/// <summary>A skin's body for one size of vehicle.</summary>
public readonly record struct SkinViewModel(E_VehicleType vehicleType, Template model);
