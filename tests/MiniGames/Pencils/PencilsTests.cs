/*
 * Plays the pencil game by tapping slots in a headless player, with PencilsPilot supplying the
 * taps and the moves to the free slot. The constructor enters the game for each test, and Level is
 * read through GameUI at each use, so it follows the level item when that is replaced. Tests run
 * the clock between taps because pencils take time to travel and a sorted box leaves only after a
 * delay.
 */
using Tambor.PencilCaseMerge;
using static Tambor.Dev.PencilsPilot;

namespace Tambor.Tests.MiniGames.Pencils;

/// <summary>The pencil game, played through the pointer.</summary>
public sealed class PencilsTests : IDisposable
{
    readonly Player player = Headless.Home();
    readonly PencilsPilot pilot = new();

    public PencilsTests() => pilot.Enter(player);

    static LevelItem Level => GameUI.Instance.LevelItem;

    static IEnumerable<BasePencil> Lifted => Sight.Live<BasePencil>().Where(pencil => pencil.IsLifted);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Taps_lift_swap_and_lower_the_picked_pencil()
    {
        var slots = Level.Slots.ToList();
        // This tap lifts nothing, yet it still dismisses the prompt.
        Tap(player, slots[0]);
        Assert.Empty(Lifted);
        Assert.False(player.Sees("Prompt"));

        Tap(player, slots[1]);
        Tap(player, slots[4]);
        Assert.Same(slots[4].BasePencil, Assert.Single(Lifted));

        Tap(player, slots[4]);
        Assert.Empty(Lifted);
    }

    [Fact]
    public void A_pencil_sent_back_in_mid_air_lands_in_its_slot()
    {
        // Both slots are noted before the first move, because after it the free slot is home.
        var (free, home) = (FreeSlot, Level.Slots.Last());
        var pencil = home.BasePencil!;
        var place = pencil.Node["Root"].Position;

        MoveToFreeSlot(player, home);
        MoveToFreeSlot(player, free);
        player.Run(1);

        Assert.Same(pencil, home.BasePencil);
        Assert.False(pencil.IsMoving);
        Assert.True(Vector3.Distance(place, pencil.Node["Root"].Position) < 0.001f);
    }

    [Fact]
    public void A_pencil_picked_while_its_box_waits_to_go_goes_with_the_box()
    {
        while (!Level.PencilBoxes.Any(box => box.IsSorted))
        {
            // The pause lets the previous pencil land before the next stray is chosen.
            player.Run(1.5f);
            MoveToFreeSlot(player, NextStray()!);
        }

        var sorted = Level.PencilBoxes.Single(box => box.IsSorted);
        Tap(player, sorted.BoxSlotList[0]);
        // The box is still there 0.8 seconds after the tap and gone by 1.1, so the pencil is
        // picked within its wait.
        player.Run(0.8f);
        Assert.True(sorted.Node.Active);
        player.Run(0.3f);
        Assert.False(sorted.Node.Active);

        var free = FreeSlot;
        // The picked pencil left with its box, so a tap on the free slot must bring nothing into
        // it.
        Tap(player, free);
        Assert.Null(free.BasePencil);
        pilot.Win(player);
    }

    [Fact]
    public void A_box_that_is_dealt_its_own_pencils_completes_unaided()
    {
        var layer = Level.Node.Parent!;
        layer.DestroyChildren();
        // Six slots get five pencils, as one of colour 1 is held back. The last two are both 2,
        // the colour of the third box, so that box alone is complete without a move.
        layer.Add(LevelItem.Build(new([[2, 2, 2]]), new([new(0, 2), new(1, 2), new(2, 2)], DiscardColor: 1, [1, 0, 0, 2, 2])));
        player.Run(1.5f);

        Assert.Equal([false, false, true], Level.PencilBoxes.Select(box => box.IsComplete));
    }

    [Fact]
    public void A_win_leaves_the_short_box_and_advances_the_level_which_a_replay_deals_again()
    {
        pilot.Win(player);
        // The colour held back is one pencil short, so its box cannot be completed and is the one
        // left after a win.
        Assert.Equal(Level.DiscardColor, Assert.Single(Sight.Live<PencilBox>()).Target);
        pilot.Next(player);
        var first = Level;

        player.Click("SettingBtn");
        player.Click("btn_RePlay");

        Assert.False(first.IsAlive);
        Assert.Equal(4, Level.PencilBoxes.Count);
        Assert.True(player.Reads("关卡-2"));
        Assert.Equal(2, GameUI.Saved.Value);
    }
}
