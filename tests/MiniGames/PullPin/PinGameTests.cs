/*
 * Plays the pin game in a headless player, from the home scene to the end of a round. The
 * constructor gives each test a fresh save and player, enters the game and runs up to the moment
 * of the first pull. Tests then tap pins by node name, let time pass and read the panels and
 * counters. Level and Container are looked up again on each use, so they follow the layout that a
 * restart or a next level builds.
 */
using Tambor.pinminigame;
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.MiniGames.PullPin;

/// <summary>A level's outcome, its pins, its panels and the hint, played in the game.</summary>
public sealed class PinGameTests : IDisposable
{
    readonly Player game;

    public PinGameTests()
    {
        var save = new KeyValueStore();
        save.SetInt(PinGame.HostId, 1);
        game = Headless.Home(save);
        HubWay.Enter(game, PinGame.HostId);
        game.Run(PinTrial.FirstPull);
    }

    static Node Level => Gamecontroler.Instance.gameobj!;

    static Ballscontainer Container => Level.Get<Ballscontainer>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_shows_the_first_layout_its_banner_and_the_hint()
    {
        Assert.Equal("全新玩法-拔针小球-第1关", Buttommanager.Instance.leveltext.Text);
        Assert.Equal("Layout0", Level.Name);
        Assert.True(game.Sees("guidePanel"));
        Assert.Equal("0%", Container.numtext!.Text);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_hint_goes_at_the_first_press_and_is_saved_as_seen_only_when_that_was_not_on_a_pin(bool onPin, int saved)
    {
        // With onPin the pull is the first press, so the tap on the open screen comes second and 0
        // stays saved. Without it that tap is the first press and saves 1.
        if (onPin) Pull(1);
        game.Tap(new Vector2(540, 1500));

        Assert.False(game.Sees("guidePanel"));
        Assert.Equal(saved, MiniGameSolution.PlayerPrefs.GetInt(Gamecontroler.GuidedKey, 0));
    }

    [Fact]
    public void A_sliding_pin_pressed_again_counts_once()
    {
        Pull(1);
        Pull(1);
        // pinnum counts down from the two pins of this layout. Were the second press counted too,
        // it would reach 0.
        Assert.Equal(1, Container.pinnum);
        Assert.False(Container.ballstart);
    }

    [Fact]
    public void The_last_pin_pulled_after_a_win_starts_no_timer_and_no_fail_panel_follows()
    {
        Pull(0);
        game.WaitUntil(() => Container.ballend, 10);
        Pull(1);
        Assert.False(Container.ballstart);

        // Runs past the pause, so that a timer wrongly started by the last pin would have had time
        // to bring the fail panel.
        game.Run(Ballscontainer.PauseSeconds + 2);
        Assert.True(game.Sees("WinPanel"));
        Assert.False(game.Sees("FailPanel"));
    }

    [Fact]
    public void After_a_loss_a_late_ball_neither_wins_nor_loses_again()
    {
        // The order decides the outcome here: pin 0 pulled first wins this layout, pin 1 first
        // loses it.
        Pull(1);
        game.Run(PinTrial.BetweenPulls);
        Pull(0);
        game.WaitUntil(() => game.Sees("FailPanel"), 15);

        Time.Scale = 1;
        // Adds as many balls as the layout holds, enough to pass the winning share if the round
        // were still being judged.
        for (var i = 0; i < Container.ballcount; i++) Container.addball();
        game.Run(2);
        Assert.False(Container.ballend);
        Assert.True(Gamecontroler.Instance.Round.IsLost);
        Assert.False(game.Sees("WinPanel"));
    }

    [Fact]
    public void A_restart_before_the_panel_shows_cancels_it_and_builds_the_layout_afresh()
    {
        Pull(0);
        game.WaitUntil(() => Container.ballend, 10);
        Buttommanager.RePlay();
        game.Run(Buttommanager.ResultDelay + 1);

        Assert.False(game.Sees("WinPanel"));
        Assert.Equal((2, 0, false), (Container.pinnum, Container.inCup, Container.ballend));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Next_saves_the_level_and_brings_the_second_layout()
    {
        Pull(0);
        game.WaitUntil(() => game.Sees("WinPanel"), 10);
        game.Click("WinButton");
        game.Run(0.5f);

        // The saved level counts from 0 and the banner from 1, so 1 goes with Layout1 and the
        // banner's 2.
        Assert.Equal(1, MiniGameSolution.PlayerPrefs.GetInt(Gamecontroler.LevelKey, 0));
        Assert.Equal(("Layout1", "全新玩法-拔针小球-第2关"), (Level.Name, Buttommanager.Instance.leveltext.Text));
    }

    void Pull(int pin) => game.Tap(Level[$"Pin{pin}"]);
}
