/*
 * Tests the delayed win and loss panels of a mini-game on a bare headless player. Started puts a
 * level game and its result canvas in the active scene and starts level 1; a test then reports a
 * result and runs the clock past the delay. The canvas reaches the game through the static
 * Levels.Instance, and the game's node is added before the canvas is built. Panels, time scale and
 * level number are read together, since a result touches them all.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

public sealed class ResultScreensTests
{
    const float Delay = 1;

    [Fact]
    public void A_result_shows_after_its_delay_once_with_time_stopped_and_next_plays_the_next_level_with_time_running()
    {
        using var player = Headless.Bare();
        var (game, screens) = Started();

        screens.ShowWin();
        // The loss arrives while the win is still pending and must be dropped, so only the win
        // panel may be active below.
        screens.ShowLoss();
        // Half a second is short of the delay of 1; the next run brings the total to 1.5, past it.
        player.Run(Delay / 2);
        Assert.False(screens.IsPanelShown);
        player.Run(Delay);

        Assert.Equal((true, false, 0), (screens.WinPanel.Active, screens.FailPanel.Active, Time.Scale));
        player.Click("Next");
        Assert.Equal((false, 1, 2), (screens.IsPanelShown, Time.Scale, game.Level));
    }

    [Fact]
    public void A_level_played_again_before_its_result_shows_shows_nothing()
    {
        using var player = Headless.Bare();
        var (game, screens) = Started();

        screens.ShowLoss();
        game.Replay();
        // Twice the delay leaves a result that wrongly survived the replay ample time to show and
        // stop time.
        player.Run(2 * Delay);

        Assert.Equal((false, 1, 1), (screens.IsPanelShown, Time.Scale, game.Level));
    }

    [Fact]
    public void A_game_with_buttons_of_its_own_has_only_those_in_its_results_and_a_canvas_that_adds_no_click()
    {
        using var player = Headless.Bare();
        var game = new Levels();
        Scenes.Active.Add(new Node("Game", game));
        var canvas = Scenes.Active.Add(new OwnButtons().Build());
        game.StartLevel();

        Assert.Equal(["Go on"], canvas["WinPanel"].AllBelow<Button>().Select(button => button.Node.Name));
        Assert.Equal(["Give up", "Video"], canvas["FailPanel"].AllBelow<Button>().Select(button => button.Node.Name));
        Assert.Null(canvas.Find<ControlSounds>());
    }

    static (Levels Game, Screens Screens) Started()
    {
        var game = new Levels();
        var screens = new Screens();
        Scenes.Active.Add(new Node("Game", game));
        Scenes.Active.Add(screens.Build());
        game.StartLevel();
        return (game, screens);
    }

    sealed class Screens() : ResultScreens<Screens>(new ResultStyle
    {
        Delay = Delay,
        StopsTime = true,
        NextButton = "Next",
    })
    {
        protected override LevelGame Game => Levels.Instance;

        public Node Build() => Build([]);
    }

    /// <summary>
    /// With the style's own buttons and click sounds switched off, the lists passed to Build, win
    /// first and loss second, are the whole content.
    /// </summary>
    sealed class OwnButtons() : ResultScreens<OwnButtons>(new ResultStyle { WinButtons = false, LossButtons = false, ButtonsClick = false })
    {
        protected override LevelGame Game => Levels.Instance;

        public Node Build() => Build([], [Ui.Button("Go on", Icon.Next, "继续")], [Ui.Button("Give up", Icon.Replay, "不用了"),
            Ui.Button("Video", Icon.Play, "看视频")]);
    }

    sealed class Levels : LevelGame<Levels>
    {
        public override int Level { get; set; } = 1;

        protected override MiniGameBridge Facade => Way.Instance;

        protected override void BuildLevel(int level)
        {
        }
    }

    sealed class Way() : RewardFacade<Way>("MiniGame_Results");
}
