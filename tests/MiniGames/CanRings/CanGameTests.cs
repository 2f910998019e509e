/*
 * Plays the can rings through a headless player, from a fresh home screen to a started board. The
 * constructor leaves the board ready for taps, and each test then merges a column or holds a ring
 * and looks at the board, the scene or the log. Merges and lifts take game time, so a test has to
 * run the player on before it checks.
 */
using Tambor.SodaCanMergeGame;

namespace Tambor.Tests.MiniGames.CanRings;

/// <summary>The can rings played through the pointer: a merge, its flights and waits, and a held press.</summary>
public sealed class CanGameTests : IDisposable
{
    readonly Player player;

    public CanGameTests()
    {
        var save = new KeyValueStore();
        save.SetInt(CanRingsGame.HostId, 1);
        player = Headless.Home(save);
        new CanPilot().Enter(player);
        player.WaitUntil(() => SodaCanMergeManager.levelUI is { isStart: true });
    }

    static SodaCanMergeLevelUI Board => SodaCanMergeManager.levelUI!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Cans_whose_flights_the_centre_never_catches_still_merge_and_let_the_player_go_on()
    {
        // Without its collider the centre cannot notice arriving cans, so the merge has to finish
        // by other means than the catch.
        Board.sodaMergeCenterArea.Node.Get<Collider>().Enabled = false;
        var first = Board.Board.GetCurColor;

        CanPilot.MergeOne(player);
        player.WaitUntil(() => !SodaCanMergeGameUI.Instance.isTweening, 5);

        Assert.Equal(1, Board.Board.Merges);
        Assert.NotEqual(first, Board.Board.GetCurColor);
    }

    [Fact]
    public void Leaving_while_cans_fly_ends_their_waits_with_the_scene()
    {
        CanPilot.MergeOne(player);
        player.Click("MainBtn");
        // Four seconds give any wait left over from the merge the time to fire after its scene is
        // gone.
        player.Run(4);

        Assert.True(WayHome.IsHome);
    }

    [Fact]
    public void A_press_held_on_a_ring_past_a_fifth_of_a_second_is_a_drag_that_lifts_its_cans_and_its_release_taps_nothing()
    {
        var outer = Board.layerRounds[^1];
        var can = outer.points[0].canModel!.Node;
        var (restCan, restTray) = (can.Position.Y, outer.modelTran.Position.Y);
        // Worked out before the press, as the can itself moves once its ring is lifted.
        var point = Camera.Main.WorldToScreen(can.Position + Vector3.Up * 0.45f);

        player.Press(point);
        // A quarter of a second passes the limit between tap and drag, and the rest lets the lift
        // finish.
        player.Run(0.25f + RoundLayer.LiftSeconds);
        var (liftedCan, liftedTray) = (can.Position.Y - restCan, outer.modelTran.Position.Y - restTray);
        player.Release();

        Assert.Equal(RoundLayer.LiftHeight, liftedTray, 3);
        Assert.Equal(liftedTray, liftedCan, 3);

        Assert.DoesNotContain(player.Log.Lines, line => line.StartsWith("点击目标", StringComparison.Ordinal));
    }
}
