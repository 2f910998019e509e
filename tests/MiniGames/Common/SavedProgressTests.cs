/*
 * Checks that progress reaches the save file within the very call that keeps it, through each of
 * three ways of saving and through the first-play flag. Each test opens a data folder in a
 * temporary directory, runs a bare game on its store, and reads save.json back from the disk.
 */
using Tambor.Kit;
using Tambor.MiniGames;
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>A mini-game's progress is on the disk as soon as the game keeps it, whichever way the game keeps it.</summary>
public sealed class SavedProgressTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tambor").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The actions are run only inside the test, once the game's store is in place. Each keeps a 7
    /// under the key beside it; the kit's manager puts its prefix before its own key.
    /// </summary>
    public static TheoryData<string, Action> Ways => new()
    {
        { "level", () => new SavedLevel("level").Value = 7 },
        { "Kit/PlayerLevel", () => new KitDataMgr("Kit").Level = 7 },
        { "prefs", () => MiniGameSolution.PlayerPrefs.SetInt("prefs", 7) },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_kept_level_is_on_the_disk_before_the_call_returns(string key, Action keep)
    {
        using var data = DataFolder.Open(folder, TextWriter.Null);
        // Declared after the data folder and so disposed before it; the directory itself goes
        // last, in Dispose.
        using var game = Headless.Bare(data.Store);
        keep();

        // Read while game and store are still open, so a save made on closing cannot make this
        // pass.
        var onDisk = SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, "save.json")));
        Assert.Equal(7, onDisk?.GetValueOrDefault(key));
    }

    [Fact]
    public void A_first_play_flag_is_on_the_disk_as_it_is_set_and_a_value_it_cannot_read_is_false()
    {
        using var data = DataFolder.Open(folder, TextWriter.Null);
        using var game = Headless.Bare(data.Store);
        MiniGameSolution.PlayerPrefs.SetString("Game/FirstPlay", "yes");
        var told = new List<string>();
        Assert.False(new FirstPlayFlag("Game/Missing", told.Add).Value);
        Assert.False(new FirstPlayFlag("Game/FirstPlay", told.Add).Value);
        Assert.Equal(["yes"], told);

        new FirstPlayFlag("Game/FirstPlay").Value = true;

        var onDisk = SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, "save.json")));
        Assert.Equal("True", onDisk?.GetValueOrDefault("Game/FirstPlay")?.ToString());
        Assert.True(new FirstPlayFlag("Game/FirstPlay").Value);
    }
}
