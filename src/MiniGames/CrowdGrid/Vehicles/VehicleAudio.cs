namespace Tambor.ZuzozArOvEdu;

/// <summary>Plays a vehicle's horn, its move and its departure.</summary>
public sealed class VehicleAudio : Component, IVehicleAudioSound
{
    public void PlaySound(IVehicleAudioSound.VehicleSoundType type) => MiniAudioManager.Existing?.PlayOneShot(type switch
    {
        IVehicleAudioSound.VehicleSoundType.DiDi => CrowdSounds.Horn,
        IVehicleAudioSound.VehicleSoundType.MoveIn => CrowdSounds.MoveIn,
        _ => CrowdSounds.LeaveOut,
    });
}
