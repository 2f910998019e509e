/*
 * Checks the way from one scene to another: the counted load with its gate, the game states that
 * go with scenes, and the reading of data tables. Loads run on the headless game's clock, and what
 * happens is collected in one list of words, which the load's callback and the Witness state both
 * write to. The order of that list is what the tests compare.
 */
using Tambor.States;

namespace Tambor.Tests.Frame;

public sealed class SceneStateTests : IDisposable
{
    readonly Player game = Headless.Bare();
    readonly List<string> heard = [];

    public SceneStateTests() => Scenes.Register("AScene", () => [new Node("Kept"), new Node("Helper").Tagged("PlayHide")]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_load_counts_to_a_hundred_one_a_frame_and_waits_at_the_gate()
    {
        var counts = new List<(int Count, int Frame)>();
        DownloadMgr.Instance.UpdateProgressEvent += count => counts.Add((count, Time.Frame));
        DownloadMgr.Instance.LoadScene("AScene", args => heard.Add($"loaded {args[0]}"), 7);
        game.Run(5);
        // An event may come more than once in a frame, so the first count of each frame is taken.
        // These must run from 1 to 100 without a gap or a jump.
        Assert.Equal(Enumerable.Range(1, 100), counts.DistinctBy(step => step.Frame).Select(step => step.Count));
        Assert.Empty(heard);

        // Despite its name, setting this to true lets the load finish; until then it waits at 100.
        DownloadMgr.Instance.LockLoad = true;
        game.Run(0.1f);
        Assert.Equal(["loaded 7"], heard);
        Assert.Equal((true, false), (game.Sees("Kept"), game.Sees("Helper")));
    }

    [Fact]
    public void A_state_is_stopped_only_for_a_different_one_and_an_unknown_one_changes_nothing()
    {
        Scenes.Register("MainScene", () => []);
        GameStateMgr.Register("AState", () => new Witness(heard));
        foreach (var scene in new[] { "AScene", "AScene", "OtherScene", "MainScene" }) GameStateMgr.LoadScene(scene);
        // The second AScene starts its state again without a stop. OtherScene has no state, so it
        // is logged and the current one stays; MainScene then stops it.
        Assert.Equal(["start", "start", "stop"], heard);
        Assert.Equal(["当前没有OtherState状态"], game.Log.Errors);
    }

    [Fact]
    public void A_table_is_read_without_its_header_and_a_missing_one_is_refused()
    {
        Resources.Register("Data/rows", () => "id,name\r\n1,a\r\n");
        Assert.True(new SystemData().Init("rows"));
        // The header and the empty piece after the last line break are both left out.
        Assert.Equal(["1,a"], game.Log.Lines);
        Assert.False(new SystemData().Init("missing"));
    }

    sealed class Witness(List<string> heard) : GameState
    {
        protected override void OnStart() => heard.Add("start");

        protected override void OnStop() => heard.Add("stop");
    }
}
