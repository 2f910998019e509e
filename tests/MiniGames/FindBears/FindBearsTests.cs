/*
 * Plays the bear-hunting game without a window and checks the scattering and the level check
 * beneath it. Enter writes the wanted level into a save, starts a player on it, lets the pilot
 * walk into the game and returns once the level is in play. The play tests then tap, click and let
 * time run, and read the outcome from the screen, the level or the log. Each player belongs to the
 * test that asked for it, which disposes it.
 */
using Tambor.Kit;
using Tambor.MiniGame_FindBear;
using Tambor.MiniGames;
using Tambor.StandIns;
using static Tambor.Dev.FindBearsPilot;
using static Tambor.Dev.KitPilot;
using BearEvent = Tambor.MiniGame_FindBear.E_Event;

namespace Tambor.Tests.MiniGames.FindBears;

public sealed class FindBearsTests
{
    readonly FindBearsPilot pilot = new();

    [Fact]
    public void Bears_of_three_sizes_never_overlap_and_a_crowded_area_still_gets_them_all()
    {
        var marker = new Vector2(100);
        for (var seed = 0; seed < 30; seed++)
        {
            var bears = CreateMgr.Scatter(10, new Vector2(800, 900), marker, new Dice(seed));
            // Each bear overlaps itself, so exactly one match means that it overlaps no other. The
            // whole marker is compared, whatever scale the bear is drawn at.
            Assert.All(bears, bear => Assert.Single(bears, other =>
                Area.Around(bear.Position, marker).Overlaps(Area.Around(other.Position, marker))));
            // The list is ordered by size: two cubs at 0.04, then five bears up to 0.8, then three
            // up to 0.9. Tests that take Items[0] as a cub rely on this order.
            Assert.All(bears[..2], bear => Assert.Equal(0.04f, bear.Scale));
            Assert.All(bears[2..7], bear => Assert.InRange(bear.Scale, 0.45f, 0.8f));
            Assert.All(bears[7..], bear => Assert.InRange(bear.Scale, 0.8f, 0.9f));
        }

        // Even with centres on the very edge, at most three markers of 100 fit along 240, so nine
        // in all. The tenth must overlap, yet it is still dealt.
        Assert.Equal(10, CreateMgr.Scatter(10, new Vector2(240), marker, new Dice(0)).Count);
    }

    /// <summary>
    /// The messages count bears from 1, so the break at index 1 is told as bear 2. A name that the
    /// switch does not know falls to its default and removes a bear.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "two on one spot", "Bear 2 hides on the spot of bear 1" },
        { "off the picture", "Bear 3 hides off the picture" },
        { "drawn too large", "Bear 4 is drawn at 2.00 of its marker" },
        { "one short", "9 bears hide, not 10" },
    };

    [Theory, MemberData(nameof(Breaks))]
    public void A_dealt_level_broken_is_named_by_its_check(string how, string problem)
    {
        var bears = Dealt(0);
        // The level passes while it is whole, so a problem found later comes from the break.
        Assert.Empty(pilot.Problems(1, 0));
        switch (how)
        {
            case "two on one spot":
                bears[1] = bears[1] with { Position = bears[0].Position };
                break;
            case "off the picture":
                // Half the area's size, measured from its middle, is a corner, so most of the
                // marker sticks out.
                bears[2] = bears[2] with { Position = MiniGame_FindBear.UI_GamePanel.SearchArea / 2 };
                break;
            case "drawn too large":
                bears[3] = bears[3] with { Scale = 2 };
                break;
            default:
                bears.RemoveAt(9);
                break;
        }

        var found = LevelCheck.Problems(bears, MiniGame_FindBear.LevelMgr.InitBearCount, MiniGame_FindBear.UI_GamePanel.SearchArea, Item_Bear.MarkerSize, true);
        Assert.Contains(found, line => line.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_search_area_too_small_for_its_bears_is_refused_level_after_level_with_a_line_each_and_the_game_goes_home()
    {
        using var game = Enter();
        // The area must shrink before the replay, because bears are dealt into the size found
        // then. 240 square is too small for ten markers.
        Scenes.Find<MiniGame_FindBear.UI_GamePanel>()!.RestrictRange.Rect.Size = new Vector2(240);
        Level.Replay();
        WayHome.Await(game);
        var skipped = game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        // Eight levels are refused one after another, each with its own line, before the game goes
        // home.
        Assert.Equal(8, skipped.Count);
        Assert.All(skipped, line => Assert.Matches("^Find the bears level [0-9]+: Bear [0-9]+ hides (on the spot|off the picture)", line));
    }

    [Fact]
    public void Every_picture_has_all_the_props_that_it_uses()
    {
        foreach (var svg in BearArt.LevelMaps.Concat(BearArt.Bears).Append(BearArt.Tile).Select(picture => picture.Svg!))
        {
            // Splitting at both forms of reference leaves each piece starting with an id, and Skip
            // drops the text before the first. From url(#sky) the piece starts with sky), is cut
            // at the bracket, and the picture must hold id="sky".
            foreach (var after in svg.Split(["href=\"#", "url(#"], StringSplitOptions.None).Skip(1))
                Assert.Contains($"id=\"{after[..after.IndexOfAny(['"', ')'])]}\"", svg);
        }
    }

    [Fact]
    public void No_control_covers_a_place_where_a_bear_can_hide()
    {
        using var game = Enter();
        var range = game.Visible("RestrictRange")!.Rect.OnScreen;
        // Takes 96 percent of the range and cuts half a marker off each side, which leaves the
        // centres where a bear can lie. A control may still reach over the rim outside.
        var hiding = Area.Around(range.Centre, range.Size * 0.96f - Item_Bear.MarkerSize);
        Assert.All(["BtnSetting", "txt_Level", "txt_Timer", "Guide", "HintBearTool"],
            name => Assert.False(game.Visible(name)!.Rect.OnScreen.Overlaps(hiding), name));
    }

    [Fact]
    public void A_cub_is_found_by_its_whole_marker_and_only_once_and_a_miss_costs_ten_seconds()
    {
        using var game = Enter();
        // The marker ends at 0.5 of its size from the centre, so 0.45 is close to its corner and
        // far outside the tiny cub. The second tap of the pair must not raise the count to 2.
        game.DoubleTap(Sight.PointOf(Level.Items[0].Node) + Item_Bear.MarkerSize * 0.45f);
        Assert.True(game.Reads("1/10"));

        bool ShowsCross() => Sight.Live<Image>().Any(image => image.Picture == Icon.Cross);
        var before = Level.SecondsLeft;
        game.Tap(BareSpot);
        // The clock runs on during the tap, so the loss can be a little more than the ten seconds
        // charged.
        Assert.InRange(before - Level.SecondsLeft, 10, 11);
        Assert.True(game.Reads("-10s") && ShowsCross());
        game.Run(seconds: 1);
        Assert.False(game.Reads("-10s") || ShowsCross());
    }

    [Fact]
    public void A_cub_peeks_out_now_and_then_and_stays_out_once_it_is_found()
    {
        using var game = Enter();
        var cub = Level.Items[0].Node["Icon"];
        game.WaitUntil(() => cub.Scale.X > 0.4f, seconds: 5);
        // Waits until the cub is hidden again, so the tap lands on one that is not showing.
        game.WaitUntil(() => cub.Scale.X < 0.05f, seconds: 3);
        game.Tap(cub);
        game.Run(seconds: 1);
        // RunUntil tells whether the condition came true, so false means that the cub never shrank
        // below 0.7 during the run.
        Assert.False(game.RunUntil(() => cub.Scale.X < 0.7f));
    }

    [Fact]
    public void After_the_last_bear_taps_cost_nothing_and_the_next_level_has_the_next_picture()
    {
        using var game = Enter(level: 6);
        foreach (var bear in Level.Items) game.Tap(bear.Node);
        var atWin = Level.SecondsLeft;
        game.Tap(BareSpot);
        // The tap falls between the last find and the win panel: the clock has not changed and the
        // panel is not up yet.
        Assert.Equal((atWin, false), (Level.SecondsLeft, game.Sees(WinPanel)));

        pilot.Next(game);
        Assert.Equal(7, game.Save.GetInt("MiniGame_FindBear/PlayerLevel", 0));
        Assert.True(game.Reads("第7关") && game.Reads("0/10"));
        // Level 7 shows the first picture, so the pictures have come round again.
        Assert.Same(BearArt.LevelMaps[0], game.Visible("img_LevelMap")!.Get<Image>().Picture);
    }

    [Fact]
    public void A_revive_needs_its_video_and_refusing_it_loses()
    {
        using var game = Enter();
        var told = new List<E_KitLevelState>();
        // Listening starts once the level is in play, so the first state told is the first revive
        // offer.
        KitHub<BearEvent>.Instance.AddEventListener<E_KitLevelState>(BearEvent.LevelStateChange, told.Add);
        pilot.RunOutOfTime(game);
        game.Click("btn_LookAD");
        // Closing the video early earns nothing: the offer stays and the clock remains at zero.
        game.Click(VideoCard.CloseButton);
        Assert.True(game.Sees(RevivePanel) && game.Reads("00:00"));
        Assert.Equal((E_KitLevelState.Resurrection, LevelPhase.OfferedRevive), (Level.State, Level.Phase));

        game.Click("btn_LookAD");
        game.WaitUntil(() => game.Reads("03:00") && !game.Sees(RevivePanel));
        Assert.Equal((E_KitLevelState.Play, LevelPhase.Playing), (Level.State, Level.Phase));
        pilot.RunOutOfTime(game);
        game.Click("BtnClose");
        Assert.Equal((E_KitLevelState.Fail, LevelPhase.Lost), (Level.State, Level.Phase));
        // The video closed early left no entry of its own, so the first offer appears once.
        Assert.Equal([E_KitLevelState.Resurrection, E_KitLevelState.Play, E_KitLevelState.Resurrection, E_KitLevelState.Fail], told);
        game.Click("btn_Replay");
        Assert.True(game.Reads("第1关") && game.Reads("05:00"));
    }

    [Fact]
    public void Each_hint_marks_the_next_bear_that_is_neither_found_nor_marked()
    {
        using var game = Enter();
        game.Tap(Level.Items[0].Node);
        for (var i = 0; i < 2; i++) game.Click("HintBearTool");
        game.WaitUntil(() => Level.Items[2].IsHinted);
        // The first bear is found already, so the two hints go to the second and third, and both
        // marks stay.
        Assert.Equal([Level.Items[1], Level.Items[2]], Level.Items.Where(bear => bear.IsHinted));
    }

    [Fact]
    public void A_replay_from_the_overlay_closes_a_revive_offer_that_opened_behind_it()
    {
        using var game = Enter();
        while (Level.SecondsLeft > 10) game.Tap(BareSpot);
        // At most ten seconds are left here, as each miss took ten. The wait of eleven therefore
        // sees the time run out while the overlay is open, which shows that the clock runs on
        // behind it.
        game.Click("BtnSetting");
        game.WaitUntil(() => game.Sees(RevivePanel), seconds: 11);
        game.Click("btn_RePlay");
        Assert.False(game.Sees(RevivePanel));
        pilot.Win(game);
    }

    [Fact]
    public void Only_a_developer_build_can_jump_to_a_level()
    {
        // The braceless using disposes the release player before the developer one starts.
        using (var release = Enter()) Assert.False(release.Sees("btn_NoAds"));

        using var game = Enter(settings: new BuildSettings { DeveloperPanel = true });
        foreach (var button in new[] { "btn_NoAds", "BtnLevel", "btn_Level5" }) game.Click(button);
        Assert.True(game.Reads("第5关"));
        Assert.False(KitUIManager.Instance.UnMouseClick);
    }

    Player Enter(int level = 1, BuildSettings? settings = null)
    {
        var save = new KeyValueStore();
        // The save has to hold the level before the player is made from it.
        pilot.Reach(save, level);
        var game = Headless.Home(save, settings: settings);
        pilot.Enter(game);
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        return game;
    }
}
