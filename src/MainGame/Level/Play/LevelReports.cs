/*
 * Sends a level's loss, its abandonment and a wait spot unlocked by sharing to the analytics
 * service, each with the level's number.
 */
namespace Tambor;

/// <summary>The analytics points that a level sends.</summary>
static class LevelReports
{
    /// <summary>
    /// The stored level counts from zero, so level 0 is reported as 1.
    /// </summary>
    static int LevelNumber => DataMgr.PlayerData.level + 1;

    public static void Lost(int passengersLeft) =>
        SDKMgr.Instance.UploadPointData(
            "MainLevelLose", "", new() { ["MainLevelLoseInfo"] = $"MainLevel[{LevelNumber}]:{passengersLeft}" });

    public static void Left() => SDKMgr.Instance.UploadPointData("LeaveMainLevel", "", new() { ["MainLevel"] = LevelNumber });

    public static void UnlockedSpotByShare() =>
        SDKMgr.Instance.Report("UnlockCarPoint_Share", "", new() { ["MainLevel"] = LevelNumber });
}
