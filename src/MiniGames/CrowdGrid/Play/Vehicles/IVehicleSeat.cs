namespace Tambor.ZuzozArOvEdu;

/// <summary>A vehicle whose seats show whether they are taken.</summary>
public interface IVehicleSeat
{
    MeshView GetSeat(int index);
}
