/*
 * Drives the video and share bridge through a headless game, with callbacks that append words to a
 * shared list, so that one comparison checks which callback ran, in what order and how often.
 * xUnit builds a new instance for each case, so the game and the list start fresh and Dispose ends
 * the game. Most tests go through the on-screen cards, while others call the static bridge
 * directly.
 */
using System.Runtime.CompilerServices;
using Tambor.QuillonMiniGame;
using Tambor.StandIns;

namespace Tambor.Tests.Platform;

public sealed class BridgeTests : IDisposable
{
    readonly Player game = Headless.Bare();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_video_holds_the_game_for_three_seconds_and_then_rewards_once(float timeScale)
    {
        // This screen lies behind the video, so "behind" in the list would mean that the tap below
        // had passed through.
        Scenes.Active.Add(new Node("Game", new Canvas(100), Ui.Screen("Behind").OnClick(() => heard.Add("behind"))));
        Time.Scale = timeScale;
        MiniGameSolution.Ad.ShowRewardAd(() => heard.Add($"reward at {Time.Scale}"), () => heard.Add("fail"));
        game.Tap(new Vector2(30, 30));
        // At 2.6 seconds the video is still short of its three, and game time must stand at 0 even
        // with a scale of 1.
        game.Run(2.6f);
        Assert.Empty(heard);
        Assert.Equal(0, Time.Elapsed);

        game.Run(5);
        // The callback reads the scale itself, which proves that it is restored before the reward
        // is given.
        Assert.Equal([$"reward at {timeScale}"], heard);
        Assert.True(game.CanClick("Behind"));
    }

    [Fact]
    public void A_video_closed_early_refuses_only_the_latest_request_and_only_once()
    {
        MiniGameSolution.Ad.ShowRewardAd(() => heard.Add("old reward"), () => heard.Add("old fail"));
        MiniGameSolution.Ad.ShowRewardAd(() => heard.Add("reward"), () => heard.Add("fail"));
        game.Click(VideoCard.CloseButton);
        // Running past the full length would expose a late reward after the early close.
        game.Run(5);
        Assert.Equal(["fail"], heard);
    }

    [Theory]
    [InlineData(ShareCard.CopyButton, "shared")]
    [InlineData(ShareCard.CancelButton, "fail")]
    public void A_share_succeeds_only_by_copying_its_text(string button, string outcome)
    {
        MiniGameSolution.Ad.Share(() => heard.Add("shared"), () => heard.Add("fail"));
        Assert.True(game.Reads("缤纷车站"));
        game.Click(button);
        game.Run(1);
        Assert.Equal([outcome], heard);
        Assert.Equal(outcome == "shared", game.Shell.Clipboard.Contains("缤纷车站"));
    }

    [Fact]
    public void Only_the_exact_text_true_is_success_and_the_slots_outlast_their_answers()
    {
        var bridge = AndroidAdMono.Instance;
        AndroidAdMono.ShowRewardAd(() => heard.Add("reward"), () => heard.Add("fail"));
        // No share was asked for, so this adds nothing. "True" then fails, "true" rewards, and the
        // two direct calls answer again from the same slots.
        bridge.OnShareClose("true");
        bridge.OnVideoClose("True");
        bridge.OnVideoClose("true");
        AndroidAdMono.OnVideoSuccess();
        AndroidAdMono.OnVideoFail();
        Assert.Equal(["fail", "reward", "reward", "fail"], heard);
    }

    [Fact]
    public void A_video_keeps_nothing_of_the_scene_that_asked_for_it_once_that_has_gone()
    {
        var asker = Ask();
        game.Click(VideoCard.CloseButton);
        game.Run(1);
        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        game.Run(1);
        GC.Collect();

        // The scene has gone, so this late success must find no callback; the single "Asker" came
        // from closing the video.
        AndroidAdMono.OnVideoSuccess();

        Assert.Equal(["Asker"], heard);
        Assert.False(asker.IsAlive);
    }

    // Apart, so that nothing of this frame keeps the node in reach.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Ask()
    {
        var node = Scenes.Active.Add(new Node("Asker"));
        MiniGameSolution.Ad.ShowRewardAd(() => heard.Add(node.Name), () => heard.Add(node.Name));
        return new WeakReference(node);
    }
}
