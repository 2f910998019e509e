/*
 * Drives the balloon game by taps and buttons and checks the board by counting the balloons in
 * view. xUnit makes a new instance for each test, so the constructor enters the game on a fresh
 * player and Dispose closes it. The tests cover refused layouts, flights and blocked needles,
 * restarts, jams and the saved win. Their expected counts rest on the shipped layouts, so editing
 * those can break them.
 */
using Tambor.QQXC;

namespace Tambor.Tests.MiniGames.Balloons;

/// <summary>The balloon game, played through the pointer.</summary>
public sealed class BalloonsTests : IDisposable
{
    // On the first level this column is all of its needle's colour.
    static readonly Lane FreeColumn = Lane.Column(5);

    readonly Player player = Headless.Home();
    readonly BalloonsPilot pilot = new();

    public BalloonsTests() => pilot.Enter(player);

    /// <summary>
    /// Looked up at every use, so no test holds on to an old manager.
    /// </summary>
    static GridMgr Game => GridMgr.Instance;

    static int BalloonsShown => Sight.Live<Balloon>().Count();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The cases swap the row's last balloon for one of no known colour or for one that no needle
    /// there pops, then drop the row, then shorten it by one.
    /// </summary>
    [Theory]
    [InlineData("3334367891", "3334367890", "has a balloon of colour '0' at 9,9")]
    [InlineData("3334367891", "3334367895", "shows a balloon of colour 5 at 9,9, which no needle there pops")]
    [InlineData("3334367891\n", "", "is 10 by 9 balloons, not 10 square")]
    [InlineData("3334367891", "333436789", "cannot be read: layouts.txt, line 3: the row is not as wide as the first of its picture.")]
    public void The_shipped_first_layout_broken_is_named_by_the_check_and_its_level_skipped_with_one_log_line(string shipped, string broken, string problem)
    {
        var text = ContentFolder.Of<BalloonsGame>().Text("layouts.txt");
        var first = TextPicture.ReadAll("layouts.txt", text.Replace(shipped, broken, StringComparison.Ordinal), titled: true)[0];

        Assert.Empty(LevelCheck.Problems(1));
        Assert.Contains($"the layout \"Full board\" {problem}", LevelCheck.Problems(first, 0));

        // Just the first layout is replaced. Level 2 keeps its shipped one, so the game has
        // somewhere to go after the skip.
        Game.layouts = [first, .. Layouts.Pictures.Skip(1)];
        Game.PickLevel(1);

        var skipped = Assert.Single(player.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.Equal($"Balloon Pop level 1: the layout \"Full board\" {problem}; the level is skipped.", skipped);
        Assert.Equal(2, Game.Level);
    }

    [Fact]
    public void A_needle_pops_its_own_colour_one_by_one_and_waits_before_another()
    {
        // From the top, the last column reads 1, 1, 1, 1, 3.
        var needle = Game.NeedleOf(Lane.Column(9));
        player.Tap(needle.Node);
        // Long enough for the first pop and too short for the second, which shows that the
        // balloons go one at a time: 99 now, 96 when all four are gone.
        player.Run(0.15f);
        Assert.True(needle.IsFlying);
        Assert.Equal(99, BalloonsShown);

        player.Run(1);
        Assert.Equal(96, BalloonsShown);

        // The next balloon is a 3, so this second launch must change nothing. The needle rests
        // where the fourth balloon was, at 9,6.
        BalloonsPilot.Launch(player, needle.Lane);
        player.Run(1);
        Assert.Equal(96, BalloonsShown);
        Assert.Equal(BalloonGrid.PlaceOf(new Cell(9, 6)), needle.Node.LocalPosition);
    }

    [Fact]
    public void A_needle_blocked_at_once_shakes_with_its_blocker_and_is_heard()
    {
        // Every lane is tried on a new board, so one trial launch cannot clear or block the way
        // for the next.
        var blocked = Lane.All.First(lane => Game.Board.PlaceOf(lane) is not null && Trial().Launch(lane).IsBlocked);
        var needle = Game.NeedleOf(blocked);
        var heard = new List<Sound>();
        Speaker.Heard += heard.Add;
        var (needleMoved, blockerMoved) = (0f, 0f);
        var body = needle.Node["Body"];
        var blocker = Sight.Live<BalloonGrid>().Select(grid => grid.Node["Body"]).Where(other => other != body).ToList();

        player.Tap(needle.Node);
        // Watches a third of a second frame by frame and keeps the largest offset, because a shake
        // may be back at rest by the end.
        for (var frame = 0; frame < 20; frame++)
        {
            player.Run(1 / 60f);
            needleMoved = MathF.Max(needleMoved, body.LocalPosition.Length());
            blockerMoved = MathF.Max(blockerMoved, blocker.Max(other => other.LocalPosition.Length()));
        }

        Assert.True(needleMoved > 0.1f, $"The needle moved {needleMoved}.");
        Assert.True(blockerMoved > 0.1f, $"The blocker moved {blockerMoved}.");
        Assert.Contains(heard, sound => sound.Kind != SoundKind.Music);

        // A board of its own to try needles on, which the one in play does not see.
        static Board Trial() => new(Layouts.Of(1));
    }

    [Fact]
    public void A_restart_in_mid_flight_leaves_the_new_board_whole()
    {
        // This needle could clear its whole column, so a flight that outlived the restart would
        // show as fewer than 100 balloons.
        player.Tap(Game.NeedleOf(FreeColumn).Node);
        player.Click("RePlayBtn");
        player.Run(2);

        Assert.Equal(100, BalloonsShown);
        Assert.True(Game.IsAtRest);
    }

    [Fact]
    public void Needles_that_jam_each_other_bring_up_the_advice_to_restart()
    {
        // A fixed seed gives the same picks on every run. They have to end in a jam and not in a
        // cleared board, since the restart advice is expected after the loop.
        var dice = new Dice(1);
        while (Game.Board.OpenFlights().ToList() is [_, ..] open && !Game.Board.IsClear)
        {
            Assert.False(player.Sees(nameof(Advice.Restart)));
            BalloonsPilot.Launch(player, dice.Pick(open).Lane);
        }

        Assert.True(player.Sees(nameof(Advice.Restart)));
        player.Click("RePlayBtn");
        Assert.False(player.Sees(nameof(Advice.Restart)));
    }

    [Fact]
    public void A_win_is_saved_at_once_and_leads_to_the_next_layout()
    {
        pilot.Win(player);
        // Checked before moving on, so the save must come from the win itself and not from the
        // step to the next level.
        Assert.Equal(2, QQXCUIManager.Saved.Value);

        pilot.Next(player);
        Assert.True(player.Reads("LV.2"));
        Assert.Equal(60, BalloonsShown);
    }
}
