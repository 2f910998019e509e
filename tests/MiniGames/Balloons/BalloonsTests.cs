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

    static GridMgr Game => GridMgr.Instance;

    static int BalloonsShown => Sight.Live<Balloon>().Count();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_needle_pops_its_own_colour_one_by_one_and_waits_before_another()
    {
        // From the top, the last column reads 1, 1, 1, 1, 3.
        var needle = Game.NeedleOf(Lane.Column(9));
        player.Tap(needle.Node);
        player.Run(0.15f);
        Assert.True(needle.IsFlying);
        Assert.Equal(99, BalloonsShown);

        player.Run(1);
        Assert.Equal(96, BalloonsShown);

        BalloonsPilot.Launch(player, needle.Lane);
        player.Run(1);
        Assert.Equal(96, BalloonsShown);
        Assert.Equal(BalloonGrid.PlaceOf(new Cell(9, 6)), needle.Node.LocalPosition);
    }

    [Fact]
    public void A_restart_in_mid_flight_leaves_the_new_board_whole()
    {
        player.Tap(Game.NeedleOf(FreeColumn).Node);
        player.Click("RePlayBtn");
        player.Run(2);

        Assert.Equal(100, BalloonsShown);
        Assert.True(Game.IsAtRest);
    }

    [Fact]
    public void Needles_that_jam_each_other_bring_up_the_advice_to_restart()
    {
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
        Assert.Equal(2, QQXCUIManager.Saved.Value);

        pilot.Next(player);
        Assert.True(player.Reads("LV.2"));
        Assert.Equal(60, BalloonsShown);
    }
}
