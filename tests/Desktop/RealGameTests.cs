namespace Tambor.Tests.Desktop;

/// <summary>Alone, because another test's window would take its clicks.</summary>
[CollectionDefinition(nameof(RealGameTests), DisableParallelization = true)]
[Collection(nameof(RealGameTests))]
public sealed class RealGameTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tambor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact(NeedsDisplay = true)]
    public void The_first_level_can_be_won_with_the_mouse_and_the_win_outlasts_a_termination()
    {
        var taps = RehearseFirstLevel();
        using var game = new RealGame(folder);
        game.Until(() => game.Log.Contains("进入主界面"));

        // A tap that comes too early is ignored, so the round is simply repeated.
        game.Until(() => game.Save.Replace("\\u0022", "").Replace("\\\"", "").Contains("level:1"), step: () => taps.ForEach(game.Click));

        Assert.Equal((0, ""), game.Signal("TERM"));
        using var data = DataFolder.Open(folder, TextWriter.Null);
        using var again = Headless.Home(data.Store);
        Assert.Equal(1, DataMgr.PlayerData.level);
    }

    /// <summary>Where the pilot taps, from the home screen to the win.</summary>
    static List<Vector2> RehearseFirstLevel()
    {
        using var player = Headless.Home();
        var (pilot, taps) = (new MainPilot(), new List<Vector2>());
        player.Gestured += () => taps.Add(Pointer.Position);
        pilot.Enter(player);
        pilot.Win(player);
        return taps;
    }
}
