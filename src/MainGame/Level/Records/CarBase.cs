namespace Tambor;

/// <summary>One vehicle of a level, placed relative to the board or to its container's members.</summary>
/// <param name="collectToolGUID">0 on the board, else the <see cref="ContainerPlace.Hash"/> of its container's name.</param>
public readonly record struct CarBase(
    E_VehicleType vehicleType, float x, float z, float yaw, bool isHideCar = false, int collectToolGUID = 0);
