/*
 * Covers the small services around the game: the service locator, the event manager, tips, the
 * recording button and the console. Each test gets its own headless game. ChangeScene loads an
 * empty scene where something must survive the change or work again after it, and Recorder stands
 * in for a platform that can record.
 */
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.Services;

public sealed class KitTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_locator_keeps_its_first_services_and_the_open_id_across_scenes()
    {
        var ads = new NoAdsAdManager();
        MiniGameSolution.Instance.Init(ads);
        MiniGameEventManager.TriggerEvent(MiniGameEvents.OnGetOpenId, 42);
        ChangeScene();
        // A second Init without arguments must not replace the ad service given first.
        MiniGameSolution.Instance.Init();
        Assert.Same(ads, MiniGameSolution.Ad);
        Assert.Equal("42", MiniGameSolution.Instance.OpenId);
    }

    [Fact]
    public void Listeners_run_in_order_until_stopped_and_only_for_their_own_form()
    {
        var heard = "";
        Action first = () => heard += "a";
        // Stopping a listener that was never started must do no harm.
        MiniGameEventManager.StopListening("e", first);
        MiniGameEventManager.StartListening("e", first);
        MiniGameEventManager.StartListening("e", () => heard += "b");
        MiniGameEventManager.StartListening("e", argument => heard += argument);
        MiniGameEventManager.TriggerEvent("e");
        MiniGameEventManager.StopListening("e", first);
        MiniGameEventManager.TriggerEvent("e");
        MiniGameEventManager.TriggerEvent("e", 1);
        // The first trigger gives "ab", the second only "b" once the first listener has stopped,
        // and the one with an argument reaches only the listener that takes one.
        Assert.Equal("abb1", heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Tips_stack_upwards_go_after_a_second_and_are_used_again(float gap)
    {
        for (var i = 0; i < 3; i++)
        {
            TipManager.ShowTip($"tip {i}");
            game.Run(gap);
        }

        // With a gap of 0.3 the oldest tip is now 1.05 seconds old and still showing. Older tips
        // are pushed up by 200 for each newer one.
        game.Run(0.15f);
        Assert.Equal([400, 200, 0], Sight.Live<TipPopUI>().Select(tip => Maths.RoundToInt(tip.Node.Rect.Position.Y)));
        // With no gap the tips are 1.35 seconds old by now, and all must be gone.
        game.Run(1.2f);
        Assert.Empty(Sight.Live<TipPopUI>());

        TipManager.ShowTip("again");
        // A fourth tip among three children means that a finished one was used again.
        Assert.Equal(3, game.Visible("MiniGameTipPanel")!.Children.Count);
        ChangeScene();
        TipManager.ShowTip("next scene");
        Assert.True(game.Reads("next scene"));
    }

    [Fact]
    public void The_recording_button_shows_only_where_recording_is_offered_and_stops_a_long_one()
    {
        var recorder = new Recorder();
        MiniGameSolution.Instance.Init();
        MiniGameSolution.Instance.MiniGameUtilities = recorder;
        Scenes.Active.Add(new Node("Canvas", new Canvas(), RecordingBtn.Build()));
        game.Run(2);
        Assert.False(game.CanClick(nameof(RecordingBtn)));

        recorder.IsRecordingEnable = true;
        game.Click(nameof(RecordingBtn));
        // A second click straight after the start must not stop the recording, as the check after
        // 289 seconds shows.
        game.Click(nameof(RecordingBtn));
        game.Run(289);
        Assert.True(recorder.IsRecording);
        // These two seconds cross the limit, so the recording stops by itself and the button
        // offers sharing instead.
        game.Run(2);
        Assert.True(game.Reads("分享录屏"));
        game.Click(nameof(RecordingBtn));
        Assert.Equal((1, true), (recorder.Shares, game.Reads("开始录屏")));
    }

    [Fact]
    public void The_console_prints_only_the_families_that_are_switched_on()
    {
        // This family is switched off from the start, so nothing of it is logged.
        Tessaly.Log.DLL_ErrorFormat("{0}", "library");
        Tessaly.Log.PrintFormat("a{0}b", 5);
        // The braces must come through untouched, as this text is not a format string.
        Tessaly.Log.ServerError("{server}");
        Tessaly.ConstDataInfo.Instance.S_EDITOR = false;
        Tessaly.Log.Print("build log");
        Assert.Equal(["a5b", "{server}"], game.Log.Lines);
        Assert.Equal(["{server}"], game.Log.Errors);
    }

    void ChangeScene()
    {
        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        game.Step();
    }

    /// <summary>
    /// The interface is listed again because only then do these explicit members replace the
    /// inherited ones for callers that go through it.
    /// </summary>
    sealed class Recorder : NoAdsMiniGameUtilities, IMiniGameUtilities
    {
        float start;

        public int Shares { get; private set; }

        /// <summary>
        /// Runs on game time, so the test can pass minutes without waiting.
        /// </summary>
        float IMiniGameUtilities.RecordTimer => Time.Elapsed - start;

        void IMiniGameUtilities.StartRecording(bool autoShare, Action? ready) => (IsRecording, start) = (true, Time.Elapsed);

        void IMiniGameUtilities.ShareRecording() => Shares++;

        /// <summary>
        /// Reports success at once and never calls the failure callback.
        /// </summary>
        void IMiniGameUtilities.StopRecording(Action? succeeded, Action? failed)
        {
            IsRecording = false;
            succeeded?.Invoke();
        }
    }
}
