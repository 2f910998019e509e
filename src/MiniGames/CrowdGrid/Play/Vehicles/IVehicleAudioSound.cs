namespace Tambor.ZuzozArOvEdu;

/// <summary>A vehicle's own sounds: the horn at the start of a level, moving up, and driving off.</summary>
public interface IVehicleAudioSound
{
    enum VehicleSoundType
    {
        DiDi = 0,
        MoveIn = 1,
        LeaveOut = 2,
    }

    void PlaySound(VehicleSoundType type);
}
