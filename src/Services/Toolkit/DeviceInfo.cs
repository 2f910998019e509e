namespace Tambor.Toolkit;

/// <summary>
/// The mini-games' sorting of screens by shape. Unlike the main game's, it knows no class squarer than a tablet, and a
/// screen exactly on a bound belongs to the narrower class.
/// </summary>
public static class DeviceInfo
{
    public enum DeviceType
    {
        Tablet,
        Normal,
        AndroidNarrow,
        TallPhone,
        SuperNarrow,
    }

    public static DeviceType CurrentDevice => Classify(Screen.Width, Screen.Height);

    public static DeviceType Classify(int width, int height) => ((float)height / width) switch
    {
        > 1.3f and < 1.4f => DeviceType.Tablet,
        >= 1.8f and < 2.1f => DeviceType.AndroidNarrow,
        >= 2.1f and < 2.2f => DeviceType.TallPhone,
        >= 2.2f => DeviceType.SuperNarrow,
        _ => DeviceType.Normal,
    };
}
