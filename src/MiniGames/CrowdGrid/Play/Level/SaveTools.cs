using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>The stored level and the tutorial flag. A stored level that is missing or below the first reads as the first.</summary>
public static class SaveTools
{
    public const string LevelKey = "CrowdGrid_LevelInfo";
    public const string GuideKey = "CrowdGrid_IS_HAVE_GUIDANCE";

    public static void SetLevelInfo(int level) => ServiceTools.PlayerPrefs.SetInt(LevelKey, level);

    public static int GetRealLevelInfo() => SavedLevel.Clamp(ServiceTools.PlayerPrefs.GetInt(LevelKey, 1));

    /// <summary>Nothing calls it.</summary>
    public static int GetLevelInfo() => GetRealLevelInfo() - 1;

    /// <summary>While set, the tutorial uses its fixed order of colours. Nothing clears it.</summary>
    public static bool IsHaveGuide
    {
        get => ServiceTools.PlayerPrefs.GetInt(GuideKey, 1) == 1;
        set => ServiceTools.PlayerPrefs.SetInt(GuideKey, value ? 1 : 0);
    }
}
