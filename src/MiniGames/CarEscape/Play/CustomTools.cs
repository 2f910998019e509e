using Tambor.QuillonMiniGame;

namespace Tambor.DOZI;

/// <summary>
/// The game's service facades, over the host's offer of the service kit: its key-value store, a vibration that only logs,
/// and the two sound channels. Only the store has a caller, the mode's own saved level, which nothing calls.
/// </summary>
public static class CustomTools
{
    public static ICustomPlayerPrefs IPlayerPrefs => ServiceTools.PlayerPrefs;

    public static LoggedVibrate Vibrate => PerRun<LoggedVibrate>.Value;

    public static ServiceSound Sound_EFX => ServiceTools.Effects;

    public static ServiceSound Sound_BGM => ServiceTools.Music;

    public static void InitSound(IServiceSoundPlayer sound, bool bgm) => (bgm ? Sound_BGM : Sound_EFX).Attach(sound);

    /// <summary>Writes what it would do while its switch is off, and makes no device vibrate.</summary>
    public sealed class LoggedVibrate
    {
        /// <summary>Its switch, off until someone sets it.</summary>
        public bool IsOn { get; set; }

        public void Trigger(ServicePulse type, int repeat = -1)
        {
            if (!IsOn) Log.Info($"震动{type}");
        }

        public void Trigger(long[] pattern, int repeat = -1)
        {
            if (!IsOn) Log.Info($"震动{string.Join(',', pattern)}");
        }

        public void Stop() => Log.Info("停止震动");
    }
}
