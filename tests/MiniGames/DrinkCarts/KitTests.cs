/*
 * Calls the game's helpers with plain values, without entering a game, and pins down how each
 * treats its edge cases.
 */
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

/// <summary>The game's small kits: numbers read from text, a clock's words, a signed angle, and an object's pool kind.</summary>
public sealed class KitTests
{
    [Fact]
    public void Text_that_is_no_number_reads_as_nothing()
    {
        // Spaces around a number are passed over. Text that is no number gives 0 and keeps its
        // place, so the result is as long as the input.
        Assert.Equal([3, 4, 0, 0, -2], StringKit.ConvertStringArrayToIntArray(["3", " 4", "x", "", "-2 "]));
    }

    /// <summary>
    /// The fraction is dropped, so 75.9 is 01:15, and minutes do not roll over into hours, so 6000
    /// is 100:00.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    [InlineData(9, "00:09")]
    public void Seconds_are_written_as_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, TimeKit.TransformNumToTimeText(seconds));

    [Fact]
    public void An_angle_is_signed_by_the_side_its_turn_takes_and_a_vanishing_one_is_none()
    {
        // The third vector is the axis the turn is judged by: X cross Z is -Y, hence 90 about -Y
        // and -90 about Y.
        Assert.Equal(90, Vector3Kit.GetAngle(Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY), tolerance: 1e-4f);
        Assert.Equal(-90, Vector3Kit.GetAngle(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), tolerance: 1e-4f);
        Assert.Equal(0, Vector3Kit.GetAngle(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY));
    }

    [Fact]
    public void An_object_tells_the_pool_kind_it_is_marked_with()
    {
        Assert.Equal(PoolEnum.Money, PoolKit.GetPoolEnum(new Node("coin", new PoolNodeBehaviour(PoolEnum.Money))));
        Assert.Null(PoolKit.GetPoolEnum(new Node("plain")));
    }
}
