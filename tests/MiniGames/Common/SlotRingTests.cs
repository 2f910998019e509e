/*
 * Checks the ring arithmetic: angles snapped to steps, slots found by heading, and columns matched
 * across several rings. Slots are spaced evenly round the circle, a ring's Angle is added to each
 * slot's own, and TurnBy moves by whole steps.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>Rings of slots: the snap of a free angle to a step, the slot that faces a heading, and the column across rings.</summary>
public class SlotRingTests
{
    /// <summary>
    /// At a pitch of 18, 9 and 351 lie on a half and go down, to 0 and 19. 352 gives 20, not 0, so
    /// a step can equal the number of slots. To even, 54 / 36 = 1.5 and 90 / 36 = 2.5 both give 2.
    /// </summary>
    [Theory]
    [InlineData(9f, 18f, SnapTie.Down, 0)]
    [InlineData(9.1f, 18f, SnapTie.Down, 1)]
    [InlineData(351f, 18f, SnapTie.Down, 19)]
    [InlineData(352f, 18f, SnapTie.Down, 20)]
    [InlineData(-8f, 18f, SnapTie.Down, 20)]
    [InlineData(18f, 36f, SnapTie.ToEven, 0)]
    [InlineData(54f, 36f, SnapTie.ToEven, 2)]
    [InlineData(90f, 36f, SnapTie.ToEven, 2)]
    [InlineData(725f, 36f, SnapTie.ToEven, 0)]
    public void A_free_angle_snaps_to_the_nearest_step_and_a_half_goes_the_games_way(float degrees, float pitch, SnapTie tie, int step) =>
        Assert.Equal(step, RingSnap.Step(degrees, pitch, tie));

    [Fact]
    public void The_slot_facing_a_heading_is_the_nearest_within_the_tolerance_and_a_turn_carries_every_slot_on()
    {
        var ring = new SlotRing<int>([.. Enumerable.Range(0, 20)]);
        Assert.Equal(3, ring.Facing(54));

        // Slot 0 is the nearest to heading 0 but stands 30 degrees off, so it fails a tolerance of
        // 15 and passes the default.
        var square = new SlotRing<int>([0, 1, 2, 3]) { Angle = 30 };
        Assert.Null(square.Facing(0, tolerance: 15));
        Assert.Equal(0, square.Facing(0));

        ring.Angle = 16;
        // Slot 19 stands at 342 + 16 = 358, only 2 degrees off, while slot 0 is 16 off.
        Assert.Equal(19, ring.Facing(0, tolerance: 15));
        ring.Snap(SnapTie.Down);
        ring.TurnBy(-3);
        // The snap takes 16 to 18, and three steps back of 18 give -36, kept as 324. Slot 3 then
        // stands at 54 - 36 = 18, slot 4 one step past it, and slot 12 at exactly 180.
        Assert.Equal(324, ring.Angle, 3);
        Assert.Equal(3, ring.Facing(18, tolerance: 15));
        Assert.Equal(-1, ring.StepsToFace(4, 18));
        Assert.Equal(12, ring.NearestTo(180, slot => slot % 3 == 0));
    }

    [Fact]
    public void A_column_matches_only_when_every_ring_faces_it_with_a_wanted_value_and_gathers_either_way()
    {
        var rings = new[] { new SlotRing<int>([1, 2, 3, 4]), new SlotRing<int>([2, 1, 3, 4]), new SlotRing<int>([1, 4, 3, 2]) };
        var gathered = new List<RingSlot>();

        Assert.False(RingColumn.Test(rings, [0, 1, 2], 0, 10, value => value == 1, value => value == 1, gathered));
        // At heading 0 the rings show 1, 2 and 1; the middle one spoils the match, yet the others
        // are still gathered.
        Assert.Equal([new RingSlot(0, 0), new RingSlot(2, 0)], gathered);

        rings[1].TurnBy(-1);
        Assert.True(RingColumn.Test(rings, [2, 1, 0], 0, 10, value => value == 1, value => value != 0, gathered));
        // One step back brings the middle ring's slot 1, which holds a 1, to the heading. Slots
        // are gathered in the order the rings were named.
        Assert.Equal([new RingSlot(2, 0), new RingSlot(1, 1), new RingSlot(0, 0)], gathered);

        rings[2].Angle = 45;
        Assert.False(RingColumn.Test(rings, [0, 1, 2], 0, 10, value => value == 1, value => value == 1, gathered));
        // The ring at 45 degrees is beyond the tolerance of 10 and adds nothing; two rather than
        // five shows that the list is emptied for each test.
        Assert.Equal(2, gathered.Count);
    }
}
