/*
 * Picks a vehicle's length and seats, and whether it needs a clear way out.
 */
namespace Tambor.ClickByCarScene;

public enum E_VehicleType
{
    Car8,
    Car12,
    Plane,
}
