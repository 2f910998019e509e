namespace Tambor;

/// <summary>
/// The few build settings that a mini-game may read: the rest (addresses, keys, the package) are the platform's, and a
/// mini-game never sees them.
/// </summary>
public static class HostSettings
{
    /// <summary>The developer's panels and lists of levels show; a player's build has none.</summary>
    public static bool DeveloperPanel => BuildSettings.Current.DeveloperPanel;

    /// <summary>The time server asked for the calendar's time; empty, a game keeps the device's time.</summary>
    public static string TimeServerHost => BuildSettings.Current.TimeServerHost;
}
