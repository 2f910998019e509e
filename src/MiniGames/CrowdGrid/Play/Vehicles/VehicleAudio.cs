namespace Tambor.ZuzozArOvEdu;

/// <summary>Plays a vehicle's horn, its move and its departure.</summary>
public sealed class VehicleAudio : Component, IVehicleAudioSound
{
    public void PlaySound(IVehicleAudioSound.VehicleSoundType type) => CrowdSounds.Play(type switch
    {
        IVehicleAudioSound.VehicleSoundType.DiDi => CrowdAudio.Horn,
        IVehicleAudioSound.VehicleSoundType.MoveIn => CrowdAudio.MoveIn,
        _ => CrowdAudio.LeaveOut,
    });
}
