using Tambor.QuillonMiniGame;
using Tambor.Tools;
using IVibrate = Tambor.Tools.IVibrate;

namespace Tambor.DOZI;

/// <summary>
/// The game's service facades over the shared toolkit: its key-value store, a vibration that only logs, and two sound
/// switches. Only the store has a caller, the mode's own saved level, which nothing calls.
/// </summary>
public static class CustomTools
{
    public static ICustomPlayerPrefs IPlayerPrefs => Tools.CustomTools.IPlayerPrefs;

    public static IVibrate Vibrate => PerRun<LoggedVibrate>.Value;

    public static ISound Sound_EFX => Tools.CustomTools.Sound_EFX;

    public static ISound Sound_BGM => Tools.CustomTools.Sound_BGM;

    public static void InitSound(ISound.IMono sound, bool bgm) => Tools.CustomTools.InitSound(sound, bgm);

    /// <summary>Writes what it would do while its switch is off, and makes no device vibrate.</summary>
    public sealed class LoggedVibrate : IVibrate
    {
        public PropertyEvent<bool> Property { get; } = new();

        public void Trigger(IVibrate.VibrateType type, int repeat = -1)
        {
            if (!Property.Value) Log.Info($"震动{type}");
        }

        public void Trigger(long[] pattern, int repeat = -1)
        {
            if (!Property.Value) Log.Info($"震动{string.Join(',', pattern)}");
        }

        public void Stop() => Log.Info("停止震动");
    }
}
