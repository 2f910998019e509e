/*
 * Tests what lies over the board during a level: boosters and their counters, the opening banner,
 * tutorial sentences, prompts and tips. MainPilot plays the board while the tests click the
 * buttons, and Usable reports which boosters can be pressed at that moment. The tip tests depend
 * on exact waits, because tips rise, fade and block repeats over time.
 */
namespace Tambor.Tests.MainGame.App;

public class HudTests
{
    static readonly string[] Boosters = ["RefreshCar", "CallCar", "RefreshPeople"];

    static MainLevelInfo Info => LevelMgr.Level!.Info;

    [Theory]
    [InlineData("RefreshCar", "将场地内汽车颜色刷新变化。", "Tool_RefreshCar", true)]
    [InlineData("CallCar", "将场地小车开进VIP位置，小人可直接上车。", "Tool_CallCar", true)]
    [InlineData("RefreshPeople", "把等待区域的小人根据颜色一起重新归类排序。", "Tool_RefreshPeopleGroup", false)]
    public void A_booster_is_explained_counted_only_when_paid_for_and_runs_out(
        string button, string text, string picture, bool byShare)
    {
        using var game = Playing.Level(12);
        // The label is looked up once and read again after the trip home, so the same HUD must
        // show the reset count.
        var count = game.Visible(button)!.Get<Label>("UsedCount");
        game.Click(button);
        Assert.True(game.Reads(text));
        Assert.Equal(picture, Assert.Single(game.Visible("Type_Group")!.Children, child => child.Active).Name);
        Assert.Equal((byShare, !byShare), (game.Sees("ShareIcon"), game.Sees("ADIcon")));

        // Opening the offer and refusing to pay must cost nothing: the count stays 0/3 and both
        // flags are left false.
        game.Accept(byShare, pays: false);
        game.Click("BtnClose");
        Assert.Equal(("0/3", false, false), (count.Text, Info.IsLookAD, UIManager.UnMouseClick));

        for (var use = 1; use <= 3; use++)
        {
            game.Click(button);
            game.Accept(byShare);
            Assert.Equal(($"{use}/3", false), (count.Text, game.Sees("UI_ResurrectionPanel")));
            // A paid call still waits for a vehicle to be picked, and boosters are blocked until
            // then, so the next use needs this one finished.
            if (button == "CallCar") FlyACar(game);
        }

        // The button's state follows in the next frame, so one step is needed before it is read.
        game.Step();
        Assert.Equal(Boosters.Where(name => name != button), Usable(game));

        game.Click("BtnSetting");
        game.Click("btn_BackMain");
        game.Click("btn_Play");
        MainPilot.AwaitBoard(game);
        // Uses belong to one visit to the level; going home and playing again gives all three
        // back.
        Assert.Equal("0/3", count.Text);
        Assert.Equal(Boosters, Usable(game));
    }

    [Fact]
    public void The_banner_keeps_taps_from_the_board_and_does_not_follow_the_player_home()
    {
        using var game = Headless.Home(Saves.AtLevel(1));
        game.Click("btn_Play");
        game.Click("BtnSetting");
        game.Click("btn_BackMain");
        // Home was reached straight after Play, so a banner still due from the level would turn up
        // here.
        Assert.False(game.Sees("UI_DiffUpPanel"));

        game.Click("btn_Play");
        game.Run(2);
        var car = MainPilot.Plan()[0];
        MainPilot.Tap(game, car);
        // The tap is aimed at a car that could move, so its staying put shows that the banner took
        // the tap. The same tap counts once the banner is gone.
        Assert.Equal((true, false), (game.Sees("UI_DiffUpPanel"), car.IsInstantiate));
        game.Run(0.4f);
        MainPilot.Tap(game, car);
        Assert.Equal((false, true), (game.Sees("UI_DiffUpPanel"), car.IsInstantiate));
    }

    [Fact]
    public void The_tutorial_explains_arrows_and_then_each_size_and_no_call_is_sold_without_a_vehicle_to_call()
    {
        using var game = Playing.Level(0);
        Assert.False(game.Sees("UI_DiffUpPanel") || game.Sees(Item_Award.NodeName));
        foreach (var sentence in (string[])["汽车只会朝着箭头的方向行驶", "小轿车能承载4个同色小人", "小面包能承载6个同色小人", "大巴车能承载10个同色小人"])
        {
            game.WaitUntil(() => game.Reads(sentence));
            // The call is still usable at each sentence, so its loss after the last one comes from
            // the board having no vehicle left to call.
            Assert.Contains("CallCar", Usable(game));
            game.Tap(game.Visible("trans_NextBtn")!);
            Assert.False(game.Sees("trans_NextBtn"));
        }

        Assert.DoesNotContain("CallCar", Usable(game));
        // Waits for whichever comes first, the win or another sentence, so that a fifth sentence
        // would fail the next check instead of being missed.
        game.WaitUntil(() => game.Sees("btn_NextLevel") || game.Sees("trans_NextBtn"), seconds: 30);
        Assert.False(game.Sees("trans_NextBtn"));
    }

    [Fact]
    public void The_word_on_hidden_vehicles_stays_until_the_first_move()
    {
        using var game = Playing.Level(3);
        // Level index 3 is the fourth level, hence the prompt's name.
        Assert.Equal((true, false), (game.Sees("prompt_level4"), game.Sees("prompt_level1")));
        MainPilot.Send(game, MainPilot.Plan()[0]);
        Assert.False(game.Sees("prompt_level4"));
    }

    [Fact]
    public void Tips_stack_upwards_even_in_one_frame_and_a_repeat_can_be_dropped()
    {
        using var game = Headless.Home();
        UIToolkit.ShowTip("a");
        game.Run(0.3f);
        foreach (var text in (string[])["b", "a", "c"]) UIToolkit.ShowTip(text, onlyTip: true);
        game.Run(0.5f);
        // The newest tip sits at 200 and each older one is pushed up by 110. The second "a" was
        // dropped because the first is still showing, while "b" and "c" got separate places
        // although they came in the same frame.
        Assert.Equal([("a", 420f), ("b", 310f), ("c", 200f)],
            Sight.Live<Item_Tip>().Select(tip => (tip.Text, tip.Node.Rect.Position.Y)));

        game.Run(1.1f);
        UIToolkit.ShowTip("a", onlyTip: true);
        game.Run(0.5f);
        // By now the earlier tips have gone, so "a" is no longer a repeat and starts at the bottom
        // place again.
        Assert.Equal(200, Assert.Single(Sight.Live<Item_Tip>()).Node.Rect.Position.Y);
    }

    [Fact]
    public void Of_the_two_tips_that_say_no_bay_is_free_the_newer_takes_the_older_ones_place()
    {
        using var game = Headless.Home();
        UIToolkit.ShowTip("a");
        UIToolkit.ShowTip("目前车位已满", onlyTip: true, E_UITrans.Bot);
        game.Run(0.3f);
        UIToolkit.ShowTip("暂时没有车位空出", onlyTip: false, E_UITrans.Bot);
        game.Run(0.5f);
        // The two texts differ and the newer one does not ask to be unique, yet it replaces the
        // older one. The unrelated "a" stays.
        Assert.Equal(["a", "暂时没有车位空出"], Sight.Live<Item_Tip>().Select(tip => tip.Text));

        game.Run(2);
        Assert.Empty(Sight.Live<Item_Tip>());
    }

    [Fact]
    public void The_last_spot_warning_comes_once_a_minute_or_once_a_level()
    {
        using var game = Headless.Home(Saves.AtLevel(1));
        // The attempts fall at 0, 58 and 61 seconds. The third passes because the minute runs from
        // the last warning shown; the refused one at 58 does not restart it.
        Assert.Equal([true, false, true], [WarnsAfter(0), WarnsAfter(58), WarnsAfter(3)]);
        game.Click("btn_Play");
        // Only about three seconds have passed since the last warning, so it is entering the level
        // that allows a new one.
        Assert.True(WarnsAfter(3));

        bool WarnsAfter(float seconds)
        {
            game.Run(seconds);
            UIToolkit.ShowTip("目前就一个车位啦");
            return game.Reads("目前就一个车位啦");
        }
    }

    /// <summary>
    /// The query is lazy and reads the buttons when it is enumerated, so each call should be used
    /// at once, before the game moves on.
    /// </summary>
    static IEnumerable<string> Usable(Player game) => Boosters.Where(name => game.Visible(name)!.Get<Button>().Interactable);

    static void FlyACar(Player game)
    {
        game.Step();
        Assert.True(game.Sees("UI_SelectCarMaskPanel"));
        Assert.Empty(Usable(game));
        // Takes a car whose collectTool is null, since the pick has to land on a vehicle that can
        // be called.
        MainPilot.Tap(game, Info.AllCars.First(car => car.collectTool is null));
        Assert.False(game.Sees("UI_SelectCarMaskPanel"));
        // The flight takes time; returning earlier would let the caller ask for the next car while
        // this one is still on its way.
        game.WaitUntil(() => !Info.IsTakeVIPCar, seconds: 30);
    }
}
