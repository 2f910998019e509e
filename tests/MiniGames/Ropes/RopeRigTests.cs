/*
 * Compares the simulated ropes with the Tangle model, which tracks who lies over whom without
 * physics. Both start from the same sockets and are given the same moves, and RopeOverlap then
 * reads the rig's chains to say which ropes lie under another. The rig needs time to settle before
 * each reading, so it runs two seconds at the start and a while after each move.
 */
using Xunit.Abstractions;
using Tambor.MiniGame_EasyRope;

namespace Tambor.Tests.MiniGames.Ropes;

/// <summary>The ropes on the real solver do what the crossing model says of them.</summary>
public sealed class RopeRigTests(ITestOutputHelper output)
{
    [Fact]
    public void A_plug_carried_over_others_lays_its_rope_over_theirs_and_lifts_it_off_again_on_the_way_back()
    {
        var table = new RopeTable(3, 4);
        var rig = new RopeRig(table, [0, 1, 2]);
        rig.Run(2);
        Assert.False(rig.AnyOver);
        // Plug 0 goes from socket 0 to the free socket 3, passing plugs 1 and 2, so its rope ends
        // on top of theirs.
        rig.Play(new PlugMove(0, 3), settle: 1.5f);
        Assert.True(rig.AnyOver);
        Assert.True(RopeOverlap.IsUnder(rig.Chains, 1));
        Assert.False(RopeOverlap.IsUnder(rig.Chains, 0));
        rig.Play(new PlugMove(2, 0), settle: 1.5f);
        Assert.True(RopeOverlap.IsUnder(rig.Chains, 1));
        // The moves are taken back in the opposite order: rope 2 leaves rope 1 first, then rope 0
        // goes home and nothing lies crossed.
        rig.Play(new PlugMove(2, 2), settle: 1.5f);
        rig.Play(new PlugMove(0, 0), settle: 1.5f);
        Assert.False(rig.AnyOver);
    }

    [Theory]
    [InlineData(5, 6, 1)]
    [InlineData(6, 7, 2)]
    public void After_every_move_of_a_random_scramble_the_ropes_under_others_are_those_that_the_model_says(int ropes, int sockets, int seed)
    {
        var table = new RopeTable(ropes, sockets);
        var home = Enumerable.Range(0, ropes).ToArray();
        var tangle = Tangle.Untangled(sockets, home);
        var rig = new RopeRig(table, home);
        rig.Run(2);
        // A fixed seed repeats the same scramble on each run, so a failing move can be played
        // again.
        var dice = new Dice(seed);
        for (var m = 0; m < 8; m++)
        {
            // The legal moves are listed afresh from the current tangle each round, because each
            // move changes which sockets are free and which ropes are held down. Drawing only from
            // these is what allows the result of After to be used without a null test.
            List<PlugMove> legal = [.. from r in Enumerable.Range(0, ropes) from s in Enumerable.Range(0, sockets)
                let each = new PlugMove(r, s) where tangle.Allows(each) select each];
            var move = legal[dice.Range(0, legal.Count)];
            tangle = tangle.After(move)!;
            rig.Play(move, settle: 1);
            var expected = Enumerable.Range(0, ropes).Select(r => Enumerable.Range(0, ropes).Any(b => tangle.IsOver(b, r))).ToArray();
            var actual = Enumerable.Range(0, ropes).Select(r => RopeOverlap.IsUnder(rig.Chains, r)).ToArray();
            // Written before the assertion, so the output also holds the move that failed.
            output.WriteLine($"{move}: {string.Join(' ', expected)} / {string.Join(' ', actual)}");
            Assert.Equal(expected, actual);
        }
    }
}
