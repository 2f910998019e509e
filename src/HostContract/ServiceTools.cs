using Tambor.QuillonMiniGame;
using Tambor.Tools;

namespace Tambor;

/// <summary>
/// The service kit's own stored settings, vibration and two switched sound channels, for a game whose scene plays through
/// them rather than through the kit's audio and its bridge to the host. A game reaches them only through here; their
/// switches are <see cref="ServiceSwitches"/>.
/// </summary>
public static class ServiceTools
{
    /// <summary>The engine's key-value store, unchanged.</summary>
    public static ICustomPlayerPrefs PlayerPrefs => CustomTools.IPlayerPrefs;

    public static ServiceSound Music => new(isMusic: true);

    public static ServiceSound Effects => new(isMusic: false);

    /// <summary>A pulse while the vibration switch is on. No device vibrates: it is only logged.</summary>
    public static void Vibrate(ServicePulse pulse) => CustomTools.Vibrate.Trigger(pulse switch
    {
        ServicePulse.HeavyImpact => Tools.IVibrate.VibrateType.HeavyImpact,
        _ => Tools.IVibrate.VibrateType.Selection,
    });
}

/// <summary>The pulses that the games ask of the service kit.</summary>
public enum ServicePulse
{
    Selection,
    HeavyImpact,
}
