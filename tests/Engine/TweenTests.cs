/*
 * Checks tweens by running a headless game for a set time and comparing the node's position,
 * rotation or scale with values worked out by hand. Run advances by seconds and Step by one frame,
 * at 60 frames a second. Callbacks add to a shared list, which shows their order and number. The
 * test framework makes a new instance for each test, so the game, node and list start fresh, and
 * Dispose ends the game.
 */
namespace Tambor.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// The game must come before the node, whose initializer needs an active scene.
    /// </summary>
    readonly Player game = Headless.Bare();
    readonly Node node = Scenes.Active.Add(new Node("node"));
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sequence_keeps_its_timeline_and_each_step_starts_from_where_the_last_ended()
    {
        // Join starts beside the step before it, so X runs over 0 to 1 s and Y over 0 to 2 s. The
        // call and the way back follow at 2 s, when the longer of the two ends, and Insert places
        // the scale at 0.5 to 1.5 s whatever was appended.
        node.Sequence()
            .Append(node.MoveTo(Axis.X, 10, 1).Linear())
            .Join(node.MoveTo(Axis.Y, 4, 2).Linear())
            .Call(() => calls.Add($"call at {Time.Frame}"))
            .Append(node.MoveTo(Axis.X, 0, 1).Linear())
            .Insert(0.5f, node.ScaleTo(3, 1).Linear())
            .OnComplete(() => calls.Add($"done at {Time.Frame}"));

        game.Run(1);
        Near.Equal(new Vector3(10, 2, 0), node.Position);
        Near.Equal(new Vector3(2), node.Scale);
        game.Run(1.5f);
        Near.Equal(new Vector3(5, 4, 0), node.Position);
        game.Run(1);
        // The call falls at 2 s, frame 120, and the end at 3 s, frame 180.
        Assert.Equal(["call at 120", "done at 180"], calls);
    }

    [Fact]
    public void A_field_of_view_tween_runs_from_the_lens_as_it_is_when_it_starts()
    {
        var camera = node.Add(Camera.Perspective(40, null));
        camera.FieldOfViewTo(60, 1).Linear().Delayed(0.5f);
        // This change falls within the delay. Halfway from 50 to 60 is 55, whereas a start value
        // taken when the tween was made, 40, would give 50.
        camera.FieldOfView = 50;

        game.Run(1);
        Assert.Equal(55, camera.FieldOfView, 0.5f);
        game.Run(0.6f);
        Assert.Equal(60, camera.FieldOfView);
    }

    [Theory]
    [InlineData(LoopKind.Yoyo, 7.5f, 0, 1)]
    [InlineData(LoopKind.Restart, 2.5f, 10, 2)]
    public void A_looped_sequence_runs_back_or_starts_over(LoopKind kind, float early, float end, int callsMade)
    {
        // At 1.25 s the second pass is a quarter done: Yoyo is on its way back at 7.5, Restart is
        // at 2.5 again. The call at the end is made on forward passes only, so once for Yoyo and
        // twice for Restart.
        node.Sequence().Append(node.MoveTo(Axis.X, 10, 1).Linear()).Call(() => calls.Add("end")).Loops(2, kind);

        game.Run(1.25f);
        Assert.Equal(early, node.Position.X, 0.01f);
        game.Run(1);
        Assert.Equal((end, callsMade), (node.Position.X, calls.Count));
    }

    [Fact]
    public void Tweens_that_end_together_finish_in_the_order_they_were_made_even_when_empty()
    {
        // An empty path, a path that stays where it is, an empty sequence and a tween of no length
        // must all end within one step, and looking ahead with no direction must leave the
        // rotation alone.
        node.Follow([], 0).LookAhead().OnComplete(() => calls.Add("path"));
        node.Follow([Vector3.Zero], 5).AtSpeed().OnComplete(() => calls.Add("still"));
        node.Sequence().OnComplete(() => calls.Add("sequence"));
        node.ScaleTo(2, 0).Loops(3).OnComplete(() => calls.Add("scale"));

        game.Step();

        Assert.Equal(["path", "still", "sequence", "scale"], calls);
        Assert.Equal((Vector3.Zero, Quaternion.Identity, new Vector3(2)), (node.Position, node.Rotation, node.Scale));
    }

    [Theory]
    [InlineData(false, 5, "kill")]
    [InlineData(true, 10, "complete,kill,awaited")]
    public void Killing_by_target_leaves_it_there_or_finishes_it(bool complete, float x, string expected)
    {
        var other = Scenes.Active.Add(new Node("other")).ScaleTo(2, 1);
        // The routine runs as far as its await and is not awaited here, so the tween is under way
        // when the target's tweens are killed.
        Move();
        game.Run(0.5f);

        node.KillTweens(complete);

        Assert.True(other.IsRunning);
        game.Run(1);
        Assert.Equal(x, node.Position.X, 0.01f);
        // A plain kill does not resume the awaiting routine; completing runs the callbacks first
        // and then resumes it.
        Assert.Equal(expected, string.Join(',', calls));

        async Routine Move()
        {
            await node.MoveTo(Axis.X, 10, 1).Linear().OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
            calls.Add("awaited");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_is_followed_at_an_even_speed_facing_ahead_and_no_waypoint_is_skipped(bool smooth)
    {
        // The first two waypoints lie 0.01 apart, while a frame covers 6 / 60 = 0.1, so both are
        // passed in one frame and must still be reported separately.
        var path = node.Follow([new(0, 0, 0.01f), new(0, 0, 0.02f), new(0, 0, 6), new(6, 0, 6), new(12, 0, 6)], 6);
        (smooth ? path.Smooth() : path).AtSpeed().Linear().LookAhead().OnWaypoint(index => calls.Add($"{index}"));

        game.Run(2.2f);
        var before = node.Position;
        game.Run(0.5f);
        // Half a second at speed 6 is 3 units, measured on the last stretch, where the path runs
        // straight or nearly so.
        Assert.Equal(3, Vector3.Distance(before, node.Position), 0.05f);

        game.Run(1);
        Near.Equal(new Vector3(12, 0, 6), node.Position);
        Near.Equal(Vector3.Right, node.Forward, 0.01f);
        Assert.Equal(["0", "1", "2", "3", "4"], calls);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    [InlineData(true, 5)]
    public void A_route_measured_without_being_made_is_as_long_as_the_route(bool smooth, int count)
    {
        // Heights alternate and depth grows with the square, so the points are neither in line nor
        // evenly spaced.
        Vector3[] points = [.. Enumerable.Range(0, count).Select(i => new Vector3(i * 1.3f, i % 2 * 0.7f, i * i * 0.4f))];
        var route = smooth ? Route.Smooth(points) : Route.Straight(points);
        // The lengths are compared without a tolerance, so both ways of measuring must give the
        // very same float.
        Assert.Equal(route.Length, Route.LengthThrough(points, smooth));
    }

    [Fact]
    public void A_path_walks_the_points_it_was_given_though_the_callers_list_is_refilled_as_it_goes()
    {
        List<Vector3> way = [new(0, 0, 4), new(4, 0, 4)];
        node.At(Vector3.Zero).Follow(way, 8).AtSpeed().Linear();
        // The list is emptied and refilled before the first frame, so a path that still read it
        // would head for -9.
        way.Clear();
        way.Add(new Vector3(-9, 0, 0));

        // The path starts at the node itself: 4 units to the first point take 0.5 s at speed 8.
        game.Run(0.5f);
        Near.Equal(new Vector3(0, 0, 4), node.Position, 0.05f);
        game.Run(1);
        Near.Equal(new Vector3(4, 0, 4), node.Position);
    }

    [Fact]
    public void A_path_played_backwards_returns_to_its_first_point_still_facing_forward_and_then_calls_back()
    {
        var way = new Vector3[] { new(0, 0, 0), new(0, 0, 4), new(4, 0, 4) };
        node.At(way[^1]);
        node.Follow(way, 8).Backwards().AtSpeed().Linear().LookAhead().OnComplete(() => calls.Add($"back at {Time.Frame}"));

        game.Run(0.25f);
        // The way is 8 long and takes 1 s. After 0.25 s the node is 2 units back from the end,
        // moving left yet still facing right, the direction of the path as it was given.
        Near.Equal(new Vector3(2, 0, 4), node.Position, 0.05f);
        Near.Equal(Vector3.Right, node.Forward, 0.01f);
        game.Run(0.5f);
        Near.Equal(new Vector3(0, 0, 2), node.Position, 0.05f);
        Near.Equal(Vector3.Forward, node.Forward, 0.01f);
        game.Run(0.5f);
        Near.Equal(Vector3.Zero, node.Position);
        Assert.Equal(["back at 60"], calls);
    }

    [Fact]
    public void Punches_and_shakes_move_and_turn_and_end_where_they_began_and_a_jump_lands()
    {
        foreach (var begin in new Func<Tween>[] { () => node.Punch(Vector3.One, 1), () => node.Shake(Vector3.One, 1) })
        {
            begin();
            game.Run(0.15f);
            // An effect that did nothing would also end at its start, so the movement is checked
            // midway.
            Assert.NotEqual(Vector3.Zero, node.Position);
            game.Run(1);
            Near.Equal(Vector3.Zero, node.Position);
        }

        node.LocalEuler = new Vector3(0, 30, 0);
        node.PunchRotation(new Vector3(0, 90, 0), 1, swings: 10);
        game.Run(0.05f);
        // The dot product is the cosine of half the angle between the turns: below 0.999 means
        // more than about 5 degrees away, above 0.9999 less than about 1.7.
        Assert.True(Quaternion.Dot(node.LocalRotation, Quaternion.Euler(0, 30, 0)) < 0.999f);
        game.Run(1);
        Assert.True(Quaternion.Dot(node.LocalRotation, Quaternion.Euler(0, 30, 0)) > 0.9999f);

        node.JumpTo(new Vector3(4, 0, 0), height: 2, seconds: 1);
        game.Run(0.5f);
        // Halfway through, the jump is at its full height of 2 and has covered half the distance.
        Near.Equal(new Vector3(2, 2, 0), node.Position);
        game.Run(0.5f);
        Near.Equal(new Vector3(4, 0, 0), node.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_takes_the_shortest_way_to_its_angles_and_can_be_given_a_speed(bool local)
    {
        // The tilted parent separates the two cases. The local turn goes from 0 to -60 and reaches
        // -45, read as 315, after 0.5 s at 90 degrees a second; the world turn goes from 30 to -60
        // and reaches -15, read as 345.
        var parent = Scenes.Active.Add(new Node("parent")).Turned(roll: 30);
        var child = parent.Add(new Node("child"));
        var end = new Vector3(0, 0, -60);
        var turn = local ? child.RotateLocalTo(end, 90) : child.RotateTo(end, 90);
        turn.AtSpeed().Linear();

        game.Run(0.5f);
        Assert.Equal(local ? 315 : 345, (local ? child.LocalEuler : child.Euler).Z, 0.5f);
        game.Run(0.5f);
        Assert.Equal(300, (local ? child.LocalEuler : child.Euler).Z, 0.5f);
        Assert.False(turn.IsRunning);
    }

    [Fact]
    public void A_turn_to_a_blend_of_two_turns_ends_halfway_between_them()
    {
        var leaf = Scenes.Active.Add(new Node("leaf"));
        var blend = Quaternion.Lerp(Quaternion.Euler(0, -8, 15), Quaternion.Euler(0, -8, 45), 0.5f);
        leaf.TurnLocalTo(blend, 0.5f);

        game.Run(0.6f);
        // A quaternion and its negative are the same turn, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Euler(0, -8, 30), leaf.LocalRotation)) > 0.9999f, $"{leaf.LocalEuler}");
    }

    [Fact]
    public void A_tween_may_complete_itself_from_its_own_update()
    {
        using var game = Headless.Bare();
        var node = Scenes.Active.Add(new Node("node"));
        var completions = 0;
        // The kill comes from inside the tween's own update, so finishing must neither start over
        // nor count twice; one step suffices although the tween lasts a second.
        node.MoveTo(Vector3.One, 1).OnUpdate(() => node.KillTweens(complete: true)).OnComplete(() => completions++);

        game.Step();

        Assert.Equal((Vector3.One, 1), (node.Position, completions));
    }

    [Fact]
    public void Every_ease_runs_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A linear ease moves 0.001 per sample, so the limit of 0.02 leaves room for twenty
            // times that slope but not for a break in the curve.
            var largestStep = Enumerable.Range(0, 1000).Max(i => MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(largestStep < 0.02f, $"{ease} jumps by {largestStep}.");
        }
    }
}
