namespace Tambor.Toolkit;

/// <summary>
/// The mini-games' sorting of screens into the main game's classes by shape. Unlike the main game's, it knows no class
/// squarer than a tablet, and a screen exactly on a bound belongs to the narrower class.
/// </summary>
public static class DeviceInfo
{
    public static Tambor.DeviceInfo.DeviceType CurrentDevice => Classify(Screen.Width, Screen.Height);

    public static Tambor.DeviceInfo.DeviceType Classify(int width, int height) => ((float)height / width) switch
    {
        > 1.3f and < 1.4f => Tambor.DeviceInfo.DeviceType.Tablet,
        >= 1.8f and < 2.1f => Tambor.DeviceInfo.DeviceType.AndroidNarrow,
        >= 2.1f and < 2.2f => Tambor.DeviceInfo.DeviceType.TallPhone,
        >= 2.2f => Tambor.DeviceInfo.DeviceType.SuperNarrow,
        _ => Tambor.DeviceInfo.DeviceType.Normal,
    };
}
