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

/// <summary>A scene's sound component behind one of the service kit's channels: it knows the clips by number.</summary>
public interface IServiceSoundPlayer
{
    /// <summary>Set by the channel whenever its switch is set.</summary>
    bool IsOpen { get; set; }

    void Play(int id, bool isLoop);

    void Stop(int id);
}

/// <summary>One of the service kit's two channels, which forwards to the current scene's player only while switched on.</summary>
public readonly struct ServiceSound(bool isMusic)
{
    ISound Channel => isMusic ? CustomTools.Sound_BGM : CustomTools.Sound_EFX;

    /// <summary>Makes the player the channel's own until the next scene's player takes it; each calls it once, when it is created.</summary>
    public void Attach(IServiceSoundPlayer player) => CustomTools.InitSound(new ScenePlayer(player), isMusic);

    public void Play(int id, bool isLoop = false) => Channel.Play(id, isLoop);

    public void Stop(int id) => Channel.Stop(id);

    // The channel outlives scenes, and must not reach the player of one that has gone.
    sealed class ScenePlayer(IServiceSoundPlayer player) : ISound.IMono
    {
        bool Gone => player is Component { IsAlive: false };

        public bool IsOpen
        {
            get => player.IsOpen;
            set
            {
                if (!Gone) player.IsOpen = value;
            }
        }

        public void Play(int id, bool isLoop)
        {
            if (!Gone) player.Play(id, isLoop);
        }

        public void Stop(int id)
        {
            if (!Gone) player.Stop(id);
        }
    }
}
