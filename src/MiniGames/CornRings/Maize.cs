using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The game's link to the host, whose switches the settings panel shows; each switch sets the service kit's switch of the
/// same kind before the game's own audio.
/// </summary>
sealed class Maize() : RewardFacade<Maize>(MaizeGame.HostId)
{
    protected override void ApplyMusic(bool isOn)
    {
        ServiceSwitches.SetMusic(isOn);
        base.ApplyMusic(isOn);
    }

    protected override void ApplySound(bool isOn)
    {
        ServiceSwitches.SetSound(isOn);
        base.ApplySound(isOn);
    }

    protected override void ApplyVibrate(bool isOn) => ServiceSwitches.SetVibrate(isOn);
}
