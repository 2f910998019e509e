namespace Tambor;

/// <summary>Sorts screens into classes by their shape.</summary>
public static class DeviceInfo
{
    /// <summary>From the squarest screen to the narrowest; anything squarer than a tablet is Other.</summary>
    public enum DeviceType
    {
        Tablet,
        Normal,
        AndroidNarrow,
        TallPhone,
        SuperNarrow,
        Other,
    }

    public static DeviceType CurrentDevice => Classify(Screen.Width, Screen.Height);

    /// <summary>Whether the game runs inside an engine's editor, which this game never does. Nothing reads it.</summary>
    public static bool IsEditor => false;

    public static DeviceType Classify(int width, int height) => ((float)height / width) switch
    {
        <= 1.3f => DeviceType.Other,
        <= 1.4f => DeviceType.Tablet,
        <= 1.8f => DeviceType.Normal,
        <= 2.1f => DeviceType.AndroidNarrow,
        <= 2.2f => DeviceType.TallPhone,
        _ => DeviceType.SuperNarrow,
    };
}
