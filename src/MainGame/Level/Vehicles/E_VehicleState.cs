namespace Tambor;

/// <summary>A vehicle's body: closed, or open to show its seats.</summary>
public enum E_VehicleState
{
    ShowAll,
    HideRoof,
}
