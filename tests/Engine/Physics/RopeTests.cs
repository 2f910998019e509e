/*
 * Drives ropes through RopeSolver, and one through the scene's Rope component, and checks where
 * they come to rest. The solver tests add RopeChain objects to a solver, move their head or tail
 * targets and call Step once per physics step. Crossing lays one rope over another for the two
 * tests that need contact, and Nearest finds where that pair comes closest, which tells which rope
 * is on top and how far apart they are.
 */
namespace Tambor.Tests.Engine;

public sealed class RopeTests : PhysicsFixture
{
    const float Step = Time.PhysicsStep;

    [Fact]
    public void A_slack_rope_settles_into_a_still_sag_with_its_links_at_their_length()
    {
        // The ends are 3 apart and the rope is 4 long, so it must sag. Pulled into a sharp V, its
        // middle would hang about 1.32 below the ends, at 0.68; a curve hangs a little higher,
        // which the limit of 1 allows. Sixteen links have 17 points, so point 8 is the middle.
        var rope = new RopeChain(new Vector3(-1.5f, 2, 0), new Vector3(1.5f, 2, 0), length: 4, links: 16, radius: 0.15f);
        var solver = new RopeSolver();
        solver.Add(rope);

        for (var i = 0; i < 300; i++) solver.Step(Step);

        Assert.True(rope.LastMove < 1e-3f, $"It still moves {rope.LastMove} a step.");
        Assert.True(rope.Points[8].Y < 1, $"Its middle hangs at {rope.Points[8].Y}.");
        for (var i = 0; i < rope.LinkCount; i++)
        {
            Assert.InRange(Vector3.Distance(rope.Points[i], rope.Points[i + 1]), rope.LinkLength * 0.97f, rope.LinkLength * 1.03f);
        }
    }

    [Fact]
    public void A_dragged_end_pulls_the_rope_after_it()
    {
        var rope = new RopeChain(Vector3.Zero, new Vector3(2, 0, 0), length: 6, links: 20, radius: 0.1f);
        var solver = new RopeSolver();
        solver.Add(rope);

        for (var i = 1; i <= 50; i++)
        {
            // Fifty small moves take the tail from (2, 0, 0) to (4, 0, 3), 5 from the head and so
            // within the rope's length of 6.
            rope.TailTarget = new Vector3(2 + 0.04f * i, 0, 0.06f * i);
            solver.Step(Step);
        }

        for (var i = 0; i < 100; i++) solver.Step(Step);
        Assert.Equal(new Vector3(4, 0, 3), rope.Tail);
        Assert.True(rope.Points[10] is { X: > 1.5f, Z: > 1 }, $"The middle of the rope stayed at {rope.Points[10]}.");
    }

    [Theory]
    [InlineData(10, RopeSolver.TopSpeed, 8)]
    [InlineData(RopeSolver.TopSpeed, RopeSolver.TopSpeed, 8)]
    [InlineData(10, 10.5f, 5)] // told that no end goes faster, it takes fewer sub-steps, and still holds
    public void A_rope_lifted_through_another_at_speed_carries_it_and_never_passes_through(float speed, float fastest, int passes)
    {
        var (over, under, solver) = Crossing();
        (solver.FastestEnd, solver.Iterations) = (fastest, passes);
        var before = Nearest(over, under).OnOver.Y;
        // Rounded up, so the ends rise by at least 1.2; the 30 steps after that run under the same
        // checks with the ends at rest.
        var steps = (int)MathF.Ceiling(1.2f / (speed * Step));
        for (var i = 0; i < steps + 30; i++)
        {
            if (i < steps)
            {
                under.HeadTarget += new Vector3(0, speed * Step, 0);
                under.TailTarget += new Vector3(0, speed * Step, 0);
            }

            solver.Step(Step);
            var (onOver, onUnder) = Nearest(over, under);
            Assert.True(onOver.Y > onUnder.Y, $"At step {i} the lower rope came through the upper.");
            // These are distances between centre lines: with both radii at 0.12 the ropes touch at
            // 0.24, and they may press in as far as 0.192.
            Assert.True(Vector3.Distance(onOver, onUnder) > (over.Radius + under.Radius) * 0.8f, $"At step {i} the ropes sank into each other.");
        }

        var after = Nearest(over, under).OnOver.Y;
        Assert.True(after > before + 0.5f, $"The upper rope was left behind: it crossed at {before} and now at {after}.");
    }

    [Fact]
    public void The_same_ropes_stepped_alike_end_alike()
    {
        // Both runs build their ropes anew and are compared point by point with no tolerance, so
        // the smallest difference in rounding or order fails.
        Assert.Equal(Played(), Played());

        static Vector3[] Played()
        {
            var (over, under, solver) = Crossing();
            for (var i = 0; i < 120; i++)
            {
                over.HeadTarget += new Vector3(0.05f, 0, 0.02f);
                under.TailTarget += new Vector3(0, 0.03f, -0.04f);
                solver.Step(Step);
            }

            return [.. over.Points, .. under.Points];
        }
    }

    [Fact]
    public void A_rope_in_the_scene_makes_its_links_follows_its_end_and_lays_back_a_recorded_pose()
    {
        var world = Place("Ropes", Vector3.Zero, new RopeWorld());
        var head = Place("Head", new Vector3(-2, 1, 0));
        var end = Place("End", new Vector3(2, 1, 0));
        var rope = new Rope { Head = head, End = end, Length = 5, LinkCount = 10, Radius = 0.12f };
        world.Add(new Node("Rope", rope));
        rope.Regenerate();
        Run(60);
        var hung = rope.LinkPoses();

        // The end is now about 5.1 from the head, just beyond the rope's length of 5, so the rope
        // is drawn taut.
        end.Position = new Vector3(3, 1, 1);
        Run(30);
        Assert.True(Vector3.Distance(rope.Links[^1].Position, end.Position) < rope.Chain!.LinkLength);

        rope.Regenerate();
        rope.Restore(hung);
        Assert.Equal(10, rope.Links.Count);
        // The pose was recorded before the end moved, so the match must come from Restore.
        AssertNear(hung[4].Position, rope.Links[4].Position);
        Assert.All(rope.Links, link => Assert.IsType<CapsuleCollider>(link.Get<Collider>()));
    }

    /// <summary>Two ropes crossed at right angles, one settled on the other, on a floor.</summary>
    static (RopeChain Over, RopeChain Under, RopeSolver Solver) Crossing()
    {
        // Both ropes have slack enough to reach the floor. This one runs along X and the other
        // along Z from 0.3 higher, so the upper comes down across the lower.
        var under = new RopeChain(new Vector3(-2, 0.3f, 0), new Vector3(2, 0.3f, 0), length: 4.4f, links: 16, radius: 0.12f);
        var over = new RopeChain(new Vector3(0, 0.6f, -2), new Vector3(0, 0.6f, 2), length: 6, links: 16, radius: 0.12f);
        var solver = new RopeSolver { Floor = 0 };
        solver.Add(under);
        solver.Add(over);
        for (var i = 0; i < 60; i++) solver.Step(Step);
        return (over, under, solver);
    }

    /// <summary>The closest points of two ropes.</summary>
    static (Vector3 OnOver, Vector3 OnUnder) Nearest(RopeChain over, RopeChain under)
    {
        var best = (Gap: float.MaxValue, A: Vector3.Zero, B: Vector3.Zero);
        for (var i = 0; i < over.LinkCount; i++)
        {
            for (var j = 0; j < under.LinkCount; j++)
            {
                var (s, t) = RopeSolver.ClosestParameters(over.Points[i], over.Points[i + 1], under.Points[j], under.Points[j + 1]);
                var a = Vector3.Lerp(over.Points[i], over.Points[i + 1], s);
                var b = Vector3.Lerp(under.Points[j], under.Points[j + 1], t);
                // The strict comparison keeps the first of equally near pairs.
                if (Vector3.Distance(a, b) < best.Gap) best = (Vector3.Distance(a, b), a, b);
            }
        }

        return (best.A, best.B);
    }
}
