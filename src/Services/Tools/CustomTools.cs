using Tambor.QuillonMiniGame;

namespace Tambor.Tools;

/// <summary>
/// Stored settings, vibration and two sound switches, apart from the service kit's locator. A game reaches them only through
/// the host contract's ServiceTools and ServiceSwitches, as the crowd grid and car escape do.
/// </summary>
public static class CustomTools
{
    public static ICustomPlayerPrefs IPlayerPrefs => PerRun<EnginePlayerPrefs>.Value;

    public static IVibrate Vibrate => PerRun<EngineVibrate>.Value;

    public static ISound Sound_EFX => PerRun<Managers>.Value.Effects;

    public static ISound Sound_BGM => PerRun<Managers>.Value.Music;

    /// <summary>Each scene's sound component calls it once, when it is created.</summary>
    public static void InitSound(ISound.IMono sound, bool bgm) => (bgm ? Sound_BGM : Sound_EFX).Init(sound);

    sealed class Managers
    {
        public SoundManager Effects { get; } = new();

        public SoundManager Music { get; } = new();
    }
}
