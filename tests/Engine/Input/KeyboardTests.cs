namespace Tambor.Tests.Engine;

/// <summary>Keys typed in a frame are seen, in either case, in that frame only.</summary>
public sealed class KeyboardTests : PhysicsFixture
{
    [Fact]
    public void A_typed_key_is_seen_in_either_case_during_its_frame_and_not_after()
    {
        var seen = new List<(bool Lower, bool Upper, bool Other)>();
        Game.Input.Type("C");
        for (var frame = 0; frame < 2; frame++)
        {
            Run(1);
            seen.Add((Keyboard.Typed('c'), Keyboard.Typed('C'), Keyboard.Typed('v')));
        }

        Assert.Equal([(true, true, false), (false, false, false)], seen);
    }
}
