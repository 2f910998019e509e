using Tambor.CarAwayPuzzle;

namespace Tambor.Tests.MiniGames.RotateCars;

/// <summary>The car park as a player meets it: the drag, the release, the hint, the win and its panel.</summary>
public sealed class RotateCarsTests : IDisposable
{
    readonly Player game = Headless.Home();

    public RotateCarsTests() => HubWay.Enter(game, RotateCarsGame.HostId);

    static IReadOnlyList<CarControl> Cars => CarMgr.Instance.carList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_turns_a_car_in_steps_and_a_release_sends_a_free_one_away_or_bumps_a_blocked_one()
    {
        Assert.True(game.Reads("全新玩法-zevu-第1关") && game.Reads("步数：1"));
        Assert.All(Cars, car => Assert.Equal(["Body", "Shadow", "Top", "Arrow", "Trail", "Crash"], car.Node.Children.Select(part => part.Name)));
        Assert.All(Cars, car => Assert.Equal(0, car.Node.Position.Y));
        var (red, bus) = (Cars[0], Cars[2]);

        // The red car faces the little one; a quarter of a step round, it snaps back and bumps without leaving.
        RotateCarsPilot.Play(game, red, 10);
        Assert.Equal(90, red.Node.Euler.Y, 0.01f);
        Assert.Contains(red, Cars);
        Assert.Equal(GameState.Game_PlayAnim, GamePlay.Instance.currentGameState);
        game.Run(0.5f);
        Assert.Equal(GameState.Game_Play, GamePlay.Instance.currentGameState);
        Assert.True(game.Sees("thinkEmoji"));

        // A step round it is free: it drives off down the deck, and turns right along the road there.
        var parked = red.Node.Position;
        RotateCarsPilot.Play(game, red, 30);
        Assert.DoesNotContain(red, Cars);
        Assert.True(red.Node.Position.Z < parked.Z - 2 && red.Node.Position.X > parked.X);
        game.Run(0.3f);
        Assert.Equal(90, red.Node.Euler.Y, 0.01f);
        game.Run(0.5f);
        Assert.False(red.IsAlive);

        RotateCarsPilot.Play(game, bus, 0);
        Assert.Single(Cars);
    }

    [Fact]
    public void A_hint_points_only_at_a_parked_car_and_one_bought_with_none_to_show_leaves_the_button_free()
    {
        game.WaitUntil(() => CarMgr.Instance.tipCarList.Count > 0);
        var (red, bus) = (Cars[0], Cars[2]);
        Assert.Equal([bus], CarMgr.Instance.tipCarList);
        RotateCarsPilot.Play(game, bus, 0);
        CarMgr.Instance.ContinuousRayCheck();
        Assert.True(bus.IsAlive);
        Assert.Empty(CarMgr.Instance.tipCarList);

        // The two cars left face each other: a hint bought now shows nothing, and keeps the button for the level.
        UIMgr.Instance.ClickTipButton();
        game.Run(6);
        Assert.False(UIMgr.Instance.tipButtonOpen);
        Assert.Null(UIMgr.Instance.currentTipCar);

        RotateCarsPilot.Play(game, red, 30);
        game.WaitUntil(() => UIMgr.Instance.TipButton.Interactable);
        game.Click("tipButton");
        game.WaitUntil(() => UIMgr.Instance.tipButtonOpen);
        Assert.Equal(Cars[0], UIMgr.Instance.currentTipCar);
    }

    [Fact]
    public void A_win_shows_one_smile_and_its_delay_ends_with_the_level()
    {
        // The win reads as a success at once, from the level's phase, though its panel waits.
        var wonAt = -1;
        CarAwayPuzzle.LevelMgr.Instance.Decided += _ => wonAt = Time.Frame;
        WinLevel();
        var play = GamePlay.Instance;
        Assert.Equal((true, GameState.Game_Success, false), (play.isGameSucceed, play.currentGameState, game.Sees("successPanel")));
        game.WaitUntil(() => game.Sees("successPanel"));
        Assert.Equal(CarAwayPuzzle.LevelMgr.WinDelay * 60, Time.Frame - wonAt, 1.0);
        game.Click("nextLevelButton");
        WinLevel();
        game.WaitUntil(() => game.Sees("successPanel"));
        Assert.Single(Scenes.Active.Root.AllBelow<Image>(), image => image.Node.Name == "smile");

        // A replay between the win and its panel builds a level that nothing decides.
        game.Click("nextLevelButton");
        WinLevel();
        CAP.Instance.Replay();
        game.Run(CarAwayPuzzle.LevelMgr.WinDelay + 0.5f);
        Assert.False(game.Sees("successPanel"));
        Assert.Equal(GameState.Game_Play, GamePlay.Instance.currentGameState);
        Assert.Equal(3, CAP.currentLevel);
        Assert.Equal(LevelTemplates.All[2].Cars.Count, Cars.Count);
    }

    /// <summary>Numbers put on stay on through a new level; arrows taken off come back, as a new level's cars show them.</summary>
    [Fact]
    public void The_designers_numbers_stay_on_the_cars_of_a_new_level_and_its_cars_show_their_arrows()
    {
        game.WaitUntil(() => Cars.Count > 0);
        UIMgr.Instance.ShowOrHideNumber();
        UIMgr.Instance.ShowOrHideArrow();
        Assert.All(Cars, car => Assert.NotNull(car.Node.Search("Number")));
        Assert.All(Cars, car => Assert.False(car.Node["Arrow"].Active));
        CAP.Instance.Replay();
        game.Run(0.1f);
        Assert.Equal(["1", "2", "3"], Cars.Select(car => car.Node.Search("Number")!.Get<Label>().Text));
        Assert.All(Cars, car => Assert.True(car.Node["Arrow"].Active));
    }

    void WinLevel()
    {
        game.WaitUntil(() => Cars.Count > 0 && GamePlay.Instance.isCanClickCar);
        var swings = YardSearch.Solve(LevelTemplates.All[(CAP.currentLevel - 1) % 5])!;
        var cars = Cars.ToList();
        foreach (var swing in swings)
        {
            game.WaitUntil(() => GamePlay.Instance.isCanClickCar);
            RotateCarsPilot.Play(game, cars[swing.Car], swing.Turn);
        }

        game.WaitUntil(() => Cars.Count == 0);
    }
}
