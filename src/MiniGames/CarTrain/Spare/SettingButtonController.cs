namespace Tambor.MenByCar;

/// <summary>
/// The settings' three switches, each flipping one of the facade's. Nothing builds it: the kit's settings window flips
/// the same switches with toggles of its own.
/// </summary>
public sealed class SettingButtonController(MenByCar facade)
{
    /// <summary>The facade's switch turns the music off or on as it is set.</summary>
    public void SettingBgmButtonOnClick() => facade.MusicToggle = !facade.MusicToggle;

    public void SettingFxButtonOnClick() => facade.SoundToggle = !facade.SoundToggle;

    /// <summary>Nothing in this game vibrates; the switch is the player's all the same.</summary>
    public void SettingShockButtonOnClick() => facade.VibrateToggle = !facade.VibrateToggle;
}
