using Tambor.Tools;

namespace Tambor;

/// <summary>
/// The service kit's own music, sound and vibration switches, for a game whose link to the host drives them as well as its
/// own audio: a game reaches them only through here.
/// </summary>
public static class ServiceSwitches
{
    public static void SetMusic(bool isOn) => CustomTools.Sound_BGM.Property.Value = isOn;

    public static void SetSound(bool isOn) => CustomTools.Sound_EFX.Property.Value = isOn;

    public static void SetVibrate(bool isOn) => CustomTools.Vibrate.Property.Value = isOn;

    /// <summary>Drops whoever listens to the three switches, the channels' own scene players among them, until they attach again.</summary>
    public static void ClearListeners()
    {
        CustomTools.Vibrate.Property.ClearAllListener();
        CustomTools.Sound_BGM.Property.ClearAllListener();
        CustomTools.Sound_EFX.Property.ClearAllListener();
    }
}
