/*
 * Checks what a starting game keeps when its saved progress meets a downloaded copy. StartWith
 * does the work for both tests: it serves the login and the given download, saves a local state of
 * level 5, coin 1 and 5 locations, starts the game, and returns what is left once the main panel
 * shows.
 */
using Tambor.Velmor;

namespace Tambor.Tests.Platform;

public sealed class CloudMergeTests
{
    const string Local = """{"level":5,"coin":1,"mainLevelAward":[]}""";

    [Theory]
    [InlineData("""{"level":8,"coin":777,"mainLevelAward":[]}""", 8, 777, 9)]
    [InlineData("""{"level":5,"coin":777,"mainLevelAward":[]}""", 5, 777, 9)]
    [InlineData("""{"level":3,"coin":777,"mainLevelAward":[]}""", 5, 1, 9)]
    [InlineData("""{"level":8,"coin":777,""", 5, 1, 5)]
    public void A_sound_cloud_copy_replaces_the_saved_one_unless_its_level_is_lower(
        string cloud, int level, int coin, int locations)
    {
        // Each value is itself JSON text inside the table. The location count of 9 is taken even
        // when the cloud's lower level 3 is turned down, but a broken player record leaves the
        // local 5 too.
        var table = new Table
        {
            [$"game_{ConstData.PlayerDataJson}"] = cloud,
            [$"game_{ConstData.UnLockLocationCount}"] = """{"num":9}""",
        };
        Assert.Equal((level, coin, locations), StartWith(BackEndTests.Ok(JsonText.Write(table))));
    }

    /// <summary>
    /// Even a server that never answers must not keep the main panel from showing.
    /// </summary>
    [Fact]
    public void A_missing_unreadable_or_silent_cloud_loses_nothing() => Assert.All(
        [BackEndTests.Ok("{}"), BackEndTests.Ok("\"junk\""), Response.ServerError, Response.Silence],
        download => Assert.Equal((5, 1, 5), StartWith(download)));

    static (int Level, int Coin, int Locations) StartWith(Response download)
    {
        using var server = new LoopbackServer();
        server.On(BackEndTests.Login, BackEndTests.Ok("""{"token":"t"}""")).On(BackEndTests.Download, download);
        using var game = Headless.Boot(settings: new() { BackEndAddress = server.Address });
        // The local state has to be saved before the start is released below, or there would be
        // nothing to compare the download with.
        Storage.SetString(ConstData.PlayerDataJson, Local);
        Storage.SetInt(ConstData.UnLockLocationCount, 5);
        Pelk.Init("pa_1", LoggerLevel.ALL, code: "code");
        (CloudSave.Instance.Store, CloudSave.Instance.IsStartOver) = (new PelkCloudStore(), true);
        server.WaitUntil(game, () => UIManager.IsShown(E_UIPanel.UI_MainPanel));

        // The contents of a save must not turn up in the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("\"coin"));
        var saved = JsonText.Parse(Storage.GetString(ConstData.PlayerDataJson, ""));
        // Level and coin are read back from storage, the location count from the running game's
        // data.
        return (saved.Int("level"), saved.Int("coin"), DataMgr.Instance.unLockLocationCount);
    }
}
