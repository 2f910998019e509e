/*
 * Tests the house jigsaw at two levels. The first tests work on plain data: the layout of the
 * pieces, the order of the houses, the drop rule and the level check. The others play the real
 * game without a window: Enter starts it on a prepared save and waits for the Play state, then
 * Drag carries pieces as a finger would, and the results are read from Level, its Map and the
 * save. Level.Map is replaced when another house is built, so pieces are looked up by index at
 * each use.
 */
using Tambor.Kit;
using Tambor.MiniGame_HousePuzzle;
using Tambor.StandIns;
using static Tambor.Dev.HousePuzzlePilot;
using static Tambor.Dev.KitPilot;

namespace Tambor.Tests.MiniGames.HousePuzzle;

public sealed class HousePuzzleTests
{
    /// <summary>The world that the camera shows, a hundred points of the screen to the unit.</summary>
    static readonly Area View = Area.Around(Vector2.Zero, new Vector2(10.8f, 19.2f));

    /// <summary>
    /// xunit makes a new instance of the class for each test, so no pilot is shared between tests.
    /// </summary>
    readonly Dev.HousePuzzlePilot pilot = new();

    /// <summary>
    /// The theory is fed names instead of houses, so that each case shows up under a readable name;
    /// the test looks the house up again.
    /// </summary>
    public static TheoryData<string> HouseNames => [.. Houses.All.Select(house => house.Name)];

    [Theory, MemberData(nameof(HouseNames))]
    public void Every_piece_of_a_house_snaps_home_its_zones_never_meet_and_it_starts_on_screen_clear_of_the_house(string name)
    {
        var house = Houses.All.Single(house => house.Name == name);
        var pieces = HouseLayout.Pieces(house);
        Assert.Equal(house.Count, pieces.Count);
        Assert.NotNull(Plan(house));
        foreach (var piece in pieces)
        {
            // Tray and home share one depth, so a snap moves a piece only across the plane.
            Assert.Equal(piece.InitPos.Z, piece.CorrectPos.Z);
            // The zone gives up DisLen on each side of the cell. Two placed neighbours whose cells
            // touch thus have 2 × DisLen between their zones, and one that lies DisLen out of
            // place still leaves a gap of DisLen. The nudge further down relies on this.
            Assert.Equal(piece.Cell - new Vector2(2 * piece.DisLen), piece.Zone);
            Assert.True(HouseLayout.Outline.Contains(piece.CorrectPos.XY));
            var start = piece.ZoneAt(piece.InitPos);
            // With two opposite corners inside the reach, the whole zone is inside it, so the
            // finger can pick the piece up and carry it from where it starts.
            Assert.True(HouseLayout.Reach.Contains(start.Min) && HouseLayout.Reach.Contains(start.Max) && View.Contains(start.Max));
            Assert.False(start.Overlaps(HouseLayout.Outline));
            // Drawn with its tabs in the tray, it lies on the screen and clear of every other piece's picture there.
            var drawn = Area.Around(piece.InitPos.XY, HouseLayout.PictureSize(piece.Cell) * piece.TrayScale);
            // The picture is larger than the cell by its tabs and is shrunk by the tray scale, so
            // it needs a check of its own besides the zone's.
            Assert.True(View.Contains(drawn.Min) && View.Contains(drawn.Max));
            foreach (var other in pieces.Where(other => other != piece))
            {
                Assert.False(drawn.Overlaps(Area.Around(other.InitPos.XY, HouseLayout.PictureSize(other.Cell) * other.TrayScale)));
                // The loops take each pair both ways round, so each piece is also the one that
                // gets nudged below.
                Assert.False(piece.ZoneAt(piece.CorrectPos).Overlaps(other.ZoneAt(other.CorrectPos)));
                Assert.False(start.Overlaps(other.ZoneAt(other.InitPos)));

                // Dropped as far from its place as it may be, a piece still keeps clear of its placed neighbours.
                var nudged = piece.CorrectPos + new Vector3(piece.DisLen, 0, 0);
                Assert.False(piece.ZoneAt(nudged).Overlaps(other.ZoneAt(other.CorrectPos)));
            }
        }
    }

    [Fact]
    public void The_houses_have_more_and_smaller_pieces_one_after_another_and_come_round_again()
    {
        // The expected places in the last assertion are written for five houses: level 6 gives (6
        // − 1) mod 5 = 0 and level 12 gives 11 mod 5 = 1, while −3 falls back to the first house.
        // Adding a sixth house would change them, as level 6 would then give place 5.
        Assert.True(Houses.All.Count >= 5);
        for (var i = 1; i < Houses.All.Count; i++) Assert.True(Houses.All[i].Count > Houses.All[i - 1].Count);
        Assert.Equal(Houses.All.Count, Houses.All.Select(house => house.Name).Distinct().Count());
        Assert.Equal([0, 4, 0, 1, 0], new[] { 1, 5, 6, 12, -3 }.Select(level => Houses.All.ToList().IndexOf(Houses.For(level))));
    }

    /// <summary>
    /// The rows fix the order in which the rule decides. Lying over a piece rejects the drop even
    /// at distance 0; next, a distance up to and including 0.3 snaps, even on the house; after that
    /// the house outline rejects, and anywhere else the piece stays free.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, false, DropKind.Placed)]
    [InlineData(false, 0.3f, true, DropKind.Placed)]
    [InlineData(false, 0.31f, true, DropKind.Rejected)]
    [InlineData(true, 0, true, DropKind.Rejected)]
    [InlineData(false, 2, false, DropKind.Free)]
    public void A_drop_snaps_within_its_distance_unless_over_a_piece_and_goes_back_from_the_house(
        bool overPiece, float distance, bool overOutline, DropKind expected)
    {
        Assert.Equal(expected, Jigsaw.Drop(overPiece, distance, 0.3f, overOutline));
    }

    /// <summary>
    /// Each row pairs a way to break the house with a part of the message expected for it. The
    /// first text must match an arm of Broken, whose last arm takes any text it doesn't know.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "uncut", "is cut 0 by 3" },
        { "unknown picture", "has no picture" },
        { "too many pieces for the tray", "do not fit in the tray" },
        { "cut too fine", "each side takes 1 to 10 pieces" },
    };

    /// <summary>The first house as it ships, broken in one way.</summary>
    static House Broken(string how)
    {
        var house = Houses.All[0];
        // One column of ten rows stays within the limit of 1 to 10 a side, so it gets past that
        // rule and fails on the size of its pieces in the tray. Twelve columns break the limit
        // itself.
        return how switch
        {
            "uncut" => house with { Columns = 0 },
            "unknown picture" => house with { Name = "castle" },
            "too many pieces for the tray" => house with { Columns = 1, Rows = 10 },
            _ => house with { Columns = 12 },
        };
    }

    [Theory, MemberData(nameof(Breaks))]
    public void A_shipped_house_broken_is_named_by_its_check_and_the_scene_skips_it_with_one_line(string how, string problem)
    {
        // One fault may bring several messages, so the expected one is looked for among them all.
        Assert.Contains(LevelCheck.Problems(Broken(how), HouseArt.HasPicture), found => found.Contains(problem, StringComparison.Ordinal));

        using var game = Enter();
        // Enter has already built level 1 from the good list, so the broken house is put in its
        // place and Replay makes the game read the list again.
        MiniGame_HousePuzzle.DataMgr.Instance.levels = [Broken(how), .. Houses.All.Skip(1)];
        Level.Replay();
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith("House jigsaw level 1: ", skipped, StringComparison.Ordinal);
        Assert.Contains(problem, skipped, StringComparison.Ordinal);
        // Skipping moves the level number on as well, so the second house is built as level 2 and
        // not as a replacement for level 1.
        Assert.Equal(2, Level.Level);
        Assert.Equal(Houses.All[1].Count, Level.Map!.Items.Count);
    }

    [Fact]
    public void A_piece_snaps_near_its_place_goes_back_from_another_piece_or_the_house_and_lies_free_beside_it()
    {
        using var game = Enter();
        var (first, second) = (Piece(0), Piece(1));

        // Nine tenths of the snap distance is close enough, and the piece must then lie exactly at
        // home, not where it was let go.
        Drag(game, first, first.correctPos + new Vector3(first.disLen * 0.9f, 0, 0));
        Assert.True(first.isCorrect);
        Assert.Equal(first.correctPos, first.Node.LocalPosition);

        // Over a placed piece, its shadow is red and the drop sends it back.
        game.Press(Camera.Main.WorldToScreen(second.Node.Position));
        // The steps of a drag are done one by one here because the outcome and the shadow have to
        // be read while the finger is still down. The target is the home of the first piece,
        // turned from the level's frame to the world by adding the parent's position.
        game.MoveTo(Camera.Main.WorldToScreen(second.Node.Parent!.Position + first.correctPos));
        game.Step(3);
        Assert.Equal(DropKind.Rejected, Level.Map!.Board.Outcome(second.Index, second.Node.LocalPosition));
        Assert.Equal(new Color(1, 0, 0, 1), second.Node.Get<Sprite>("shadow").Color);
        game.Release();
        Assert.False(second.isCorrect);
        Assert.Equal(second.initPos, second.Node.LocalPosition);

        // This point is on the house but too far from the second piece's own home to snap, so the
        // outline sends it back.
        Drag(game, second, new Vector3(HouseLayout.Centre.X, HouseLayout.Centre.Y + 2.2f, 0));
        Assert.Equal(second.initPos, second.Node.LocalPosition);

        var beside = new Vector3(4.2f, HouseLayout.Centre.Y, 0);
        Drag(game, second, beside);
        Assert.False(second.isCorrect);
        // The position has been through screen points and back, so it is compared within 0.02
        // units.
        Assert.Equal(beside.XY, second.Node.LocalPosition.XY, Vector2Comparer(0.02f));

        // A placed piece taken out again is not placed, and the level waits until all are in at once.
        Drag(game, first, new Vector3(-4.2f, HouseLayout.Centre.Y, 0));
        Assert.False(first.isCorrect);
        Assert.Equal(E_KitLevelState.Play, Level.State);
    }

    [Fact]
    public void The_finger_cannot_carry_a_piece_off_the_screen_or_under_the_buttons()
    {
        using var game = Enter();
        var piece = Piece(0);
        // Aims at the bottom right corner of a screen 1080 points wide, well outside the reach, so
        // the piece must stop at the edge of the reach.
        Place(game, Sight.PointOf(piece.Node), new Vector2(1079, 1));
        // Allows 0.05 units, or five points of the screen, beyond the reach on each side.
        var reach = new Area(HouseLayout.Reach.Min - new Vector2(0.05f), HouseLayout.Reach.Max + new Vector2(0.05f));
        Assert.True(reach.Contains(piece.Node.Position.XY));
        var point = Camera.Main.WorldToScreen(piece.Node.Position);
        Assert.True(game.CanClick("BtnRefresh") && Screen.Area.Contains(point));
        Assert.False(game.Visible("FindDebrisTool")!.Rect.OnScreen.Contains(point));
        // A piece stopped at the edge must still be there to be picked up and placed.
        Drag(game, piece, piece.correctPos);
        Assert.True(piece.isCorrect);
    }

    [Fact]
    public void Each_hint_ghosts_another_missing_piece_and_a_hint_with_none_left_still_costs_its_video()
    {
        using var game = Enter();
        var house = Houses.All[0];
        // With one piece left out, the hint has a single piece to choose, which makes its answer
        // certain.
        for (var i = 0; i < house.Count - 1; i++) Drag(game, Piece(i), Piece(i).correctPos);
        game.Click("FindDebrisTool");
        game.WaitUntil(() => Level.Map!.Prompts.Count == 1);
        Assert.Same(Piece(house.Count - 1).sprite, Level.Map!.Prompts[0]);

        // The log line marks a video that has played. Counting the lines before the click lets the
        // wait below see the second video apart from the first.
        var videos = game.Log.Lines.Count(line => line.Contains("播放动画成功"));
        game.Click("FindDebrisTool");
        game.WaitUntil(() => game.Log.Lines.Count(line => line.Contains("播放动画成功")) > videos);
        Assert.Single(Level.Map!.Prompts);

        // A ghost stays after its piece is placed.
        Drag(game, Piece(house.Count - 1), Piece(house.Count - 1).correctPos);
        Assert.NotNull(Level.level!.Find("Prompt"));
    }

    [Fact]
    public void The_hints_video_is_asked_for_under_the_games_position_and_a_refused_one_gives_no_hint()
    {
        using var game = Enter();
        game.Click("FindDebrisTool");
        // The line must be in the log as soon as the button is clicked, before the card is closed.
        Assert.Contains("PlayRewardAD--点击上报：房屋拼图", game.Log.Lines);
        game.Click(VideoCard.CloseButton);
        // A hint given late would show up within this second.
        game.Run(seconds: 1);
        Assert.Empty(Level.Map!.Prompts);
    }

    [Fact]
    public void The_colour_button_steps_through_the_backgrounds_and_comes_round()
    {
        using var game = Enter();
        // The colour at the start counts too, so n clicks give n + 1 colours. The expected list is
        // the backgrounds in order and then the first again, which also fixes the first one as the
        // colour at the start.
        var seen = new List<Color> { Camera.Main.Background!.Value };
        for (var i = 0; i < HouseArt.Backgrounds.Count; i++)
        {
            game.Click("BtnRefresh");
            seen.Add(Camera.Main.Background!.Value);
        }

        Assert.Equal([.. HouseArt.Backgrounds, HouseArt.Backgrounds[0]], seen);
    }

    [Fact]
    public void A_restart_just_after_a_win_keeps_it_and_builds_the_next_house_with_no_old_win_panel_over_it()
    {
        using var game = Enter();
        var house = Houses.All[0];
        for (var i = 0; i < house.Count; i++) Drag(game, Piece(i), Piece(i).correctPos);
        Assert.Equal(E_KitLevelState.Win, Level.State);
        // The next level is saved at the last drop, before any panel is answered, so a restart
        // cannot lose the win.
        Assert.Equal(2, game.Save.GetInt("MiniGame_HousePuzzle/PlayerLevel", 0));

        // In this game BtnSetting restarts at once, while btn_Setting opens the settings overlay.
        game.Click("BtnSetting");
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        // Long enough for a win panel still due from the old house to appear, if the restart had
        // not called it off.
        game.Run(seconds: 3);
        Assert.False(game.Sees(WinPanel));
        Assert.Equal((2, Houses.All[1].Count), (game.Save.GetInt("MiniGame_HousePuzzle/PlayerLevel", 0), Level.Map!.Items.Count));
        Assert.All(Level.Map!.Items, item => Assert.Equal(item.initPos, item.Node.LocalPosition));
    }

    [Fact]
    public void A_win_slides_the_house_away_saves_the_next_level_and_its_next_button_builds_the_next_house()
    {
        using var game = Enter();
        pilot.Win(game);
        Assert.Equal(2, game.Save.GetInt("MiniGame_HousePuzzle/PlayerLevel", 0));
        // The house has slid three units down by the time the pilot has finished the win.
        Assert.Equal(-3, Level.level!.LocalPosition.Y, 3);

        pilot.Next(game);
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        Assert.True(game.Reads("第2关"));
        Assert.Equal(Houses.All[1].Count, Level.Map!.Items.Count);
    }

    [Fact]
    public void The_settings_button_opens_the_overlay_whose_home_leaves_once_with_the_event_hub_emptied()
    {
        using var game = Enter();
        game.Click("btn_Setting");
        // The overlay opened from a running level offers no working replay button, only the way
        // home.
        Assert.False(game.CanClick("btn_RePlay"));
        game.Click("btn_BackMain");
        game.WaitUntil(() => Scenes.Find<LevelMgr>() is null);
        // The hub is a static instance that outlives the scene, so a listener left on it would
        // still be called after the scene is gone.
        Assert.Equal(0, KitHub<E_Event>.Instance.ListenerCount);
    }

    /// <summary>
    /// The level must be written to the save before the game starts on it. Returns once play has
    /// begun, since Level.Map is read right after; the caller disposes the player.
    /// </summary>
    Player Enter(int level = 1)
    {
        var save = new KeyValueStore();
        pilot.Reach(save, level);
        var game = Headless.Home(save);
        pilot.Enter(game);
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        return game;
    }

    static MapItem Piece(int index) => Level.Map!.Items[index];

    /// <summary>Carries a piece by its middle to a place in the level's frame.</summary>
    static void Drag(Player game, MapItem piece, Vector3 to) =>
        Place(game, Camera.Main.WorldToScreen(piece.Node.Position), Camera.Main.WorldToScreen(piece.Node.Parent!.Position + to));

    /// <summary>
    /// The hash is the same for all vectors, because two that count as equal within the tolerance
    /// must not have different hashes.
    /// </summary>
    static EqualityComparer<Vector2> Vector2Comparer(float tolerance) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= tolerance, _ => 0);
}
