/*
 * Drives the plane's solver through whole scenes and checks where bodies end up, how evenly they
 * move and what they allocate. Most tests place nodes, step the fixture's game and compare
 * positions with values worked out from gravity and shape sizes; two build and dispose runs of
 * their own to compare one run with another. Floor puts a surface at y = 0, so a Crate rests with
 * its centre at 0.5. Sixty frames make one second, while physics advances in steps of 0.02 s, so a
 * node's place is not simply that of the last step.
 */
namespace Tambor.Tests.Engine;

/// <summary>Falling, piling, riding and picking in the plane.</summary>
public sealed class Physics2DTests : PhysicsFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(0)]
    public void A_thrown_body_falls_by_its_gravity_and_moves_evenly_in_every_frame(float gravityScale)
    {
        var body = new Body2D { Velocity = new Vector2(6, 0), GravityScale = gravityScale };
        var ball = Place("Ball", new Vector3(0, 0, 7), body, new CircleCollider2D(2));
        // The first frames are left out of the evenness check, which needs the motion to be under
        // way.
        Run(6);
        for (var frame = 6; frame < 60; frame++)
        {
            var before = ball.Position.X;
            Run(1);
            // At 6 units a second and 60 frames a second the node must move 0.1 in each frame,
            // although physics steps and frames do not line up. A node that jumped from step to
            // step would move by 0.12 or not at all.
            Assert.Equal(0.1f, ball.Position.X - before, 1e-3f);
        }

        Assert.Equal(Physics2D.Gravity.Y * gravityScale, body.Velocity.Y, 0.01f);
        // The velocity shows the full second, 50 steps, while the node is drawn one step behind:
        // 49 steps of 0.02 s at 6 give 5.88. Falling over the same 49 steps gives 9.81 * 0.0004 *
        // 49 * 50 / 2 = 4.81, times the gravity scale.
        AssertNear(new Vector3(5.88f, -4.81f * gravityScale, 7), ball.Position, 0.02f);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0.7f, 2.45f)]
    public void A_ball_comes_back_up_by_its_bounce(float bounce, float height)
    {
        Floor();
        var ball = Place("Ball", new Vector3(0, 4.5f, 0), new Body2D(), new CircleCollider2D(0.5f) { Bounce = bounce });
        var top = 0f;
        // The ball needs about 0.9 s to fall 4 units, so the first second covers the landing.
        // Tracking from the start would record the drop height instead of the rebound.
        Run(60);
        Run(60, () => top = MathF.Max(top, ball.Position.Y));

        // The speed after the bounce is 0.7 of that before, so the height is 0.49 of the 4 units
        // fallen, about 1.96, plus the radius of 0.5. Without bounce the centre stays at 0.5.
        Assert.Equal(height, top, 0.15f);
    }

    [Fact]
    public void Stacked_boxes_stand_and_drop_when_the_lowest_is_taken_away()
    {
        Floor();
        // Boxes start 0.05 apart in height, and every other one is set 0.05 to the side, so the
        // stack has to settle and is not perfectly straight.
        var boxes = Enumerable.Range(0, 10).Select(i => Crate(i % 2 * 0.05f, 0.55f + i * 1.05f)).ToList();
        Run(600);
        AssertNear(new Vector3(0.05f, 9.6f, 0), boxes[^1].Position, 0.15f);
        // The comparison is exact, so even a trace of jitter in the top box after ten seconds
        // would fail.
        Assert.Equal(Vector2.Zero, boxes[^1].Get<Body2D>().Velocity);

        boxes[0].Active = false;
        Run(120);
        // Taking one box of height 1 from the bottom must bring the top down by 1, which also
        // shows that a stack at rest is woken.
        Assert.Equal(8.6f, boxes[^1].Position.Y, 0.15f);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    public void A_kinematic_platform_carries_by_friction_without_jolts(bool byVelocity, float friction, bool carries)
    {
        var body = new Body2D(BodyKind.Kinematic);
        var platform = Place("Platform", -Vector3.UnitY / 2, body, new BoxCollider2D(new Vector2(20, 1)) { Friction = friction });
        var crate = Crate(0, 0.5f).Get<Body2D>();
        Run(120);
        // Both ways give the platform the same speed: 1 unit a second set directly, or 5 units in
        // 5 seconds by the tween.
        if (byVelocity) body.Velocity = Vector2.UnitX;
        else platform.MoveTo(platform.Position + Vector3.UnitX * 5, 5).Linear();
        // Friction needs time to bring the crate up to the platform's speed, so this second is not
        // checked.
        Run(60);

        // The speed is checked before every frame and not just at the end, because a jolt would
        // average out. Without friction the platform slides away beneath a crate that stays put.
        Run(60, () => Assert.Equal(carries ? 1 : 0, crate.Velocity.X, 0.01f));
        Assert.Equal(2, platform.Position.X, 0.03f);
    }

    [Fact]
    public void Many_balls_rest_on_a_pin_pour_when_it_is_pulled_and_do_so_the_same_way_every_time()
    {
        // List equality compares element by element and exactly, so the two runs must agree to the
        // last bit.
        Assert.Equal(Pour(), Pour());

        static List<Vector3> Pour()
        {
            // Place adds to the active scene, so this run has to exist before anything is placed,
            // and it is stepped by name instead of the fixture's game.
            using var game = new Runtime(new RuntimeOptions());
            Floor();
            foreach (var x in new[] { -2.5f, 2.5f }) Place("Wall", new Vector3(x, 10, 0), new BoxCollider2D(new Vector2(1, 20)));
            var pin = Place("Pin", new Vector3(0, 6, 0), new Body2D(BodyKind.Kinematic), new BoxCollider2D(new Vector2(5, 0.2f)));
            // Rows of ten, 0.37 apart, with odd rows shifted by 0.1 so that balls do not stand
            // exactly on one another. Ball 0 starts at (-1.7, 7) and ball 10 at (-1.6, 7.35).
            var balls = Enumerable.Range(0, 150).Select(i => Place(
                "Ball", new Vector3(i % 10 * 0.37f - 1.7f + i / 10 % 2 * 0.1f, 7 + i / 10 * 0.35f, 0),
                new Body2D(), new CircleCollider2D(0.15f))).ToList();
            Run(game, 150);
            pin.MoveTo(new Vector3(0, 7, 0), 0.5f);
            Run(game, 60);
            // The pin is 0.2 thick and now centred at 7, so its top is at 7.1: a centre below that
            // means a ball has leaked through.
            Assert.All(balls, ball => Assert.InRange(ball.Position.Y, 7.1f, 12));

            // Five units to the right the pin spans 2.5 to 7.5, clear of the shaft, whose inner
            // faces are at -2 and 2.
            pin.MoveTo(new Vector3(5, 7, 0), 0.5f);
            Run(game, 240);
            var places = balls.ConvertAll(ball => ball.Position);
            Assert.All(places, place => Assert.True(MathF.Abs(place.X) < 2 && place.Y is > 0.1f and < 4, $"At {place}."));
            return places;
        }
    }

    [Fact]
    public void A_heap_added_in_play_piles_to_the_same_bits_in_a_solver_readied_for_it_which_makes_nothing_as_it_piles()
    {
        var (plain, plainBytes) = Pile(expected: 0);
        var (readied, readiedBytes) = Pile(expected: 60);

        Assert.Equal(plain, readied);
        // This floor keeps the next comparison meaningful: if the plain run allocated next to
        // nothing, a tenth of it would prove nothing about readying.
        Assert.True(plainBytes > 20_000, $"Without readying, the pile allocated only {plainBytes} bytes.");
        Assert.True(readiedBytes < plainBytes / 10, $"Readied, the pile allocated {readiedBytes} bytes against {plainBytes}.");

        // The solver is made with the walls; the heap comes a frame later, apart, its bodies joining in one step. Fast
        // bodies' test against the walls would make garbage of its own.
        static (List<Vector3> Places, long Bytes) Pile(int expected)
        {
            using var game = new Runtime(new RuntimeOptions());
            // The number is given before any body is placed, so that the solver made for the walls
            // can already have room for the heap.
            Physics2D.Expect(expected);
            foreach (var (x, y, width, height) in new[] { (0f, -0.5f, 8f, 1f), (-3.5f, 5, 1, 12), (3.5f, 5, 1, 12) })
            {
                Place("Wall", new Vector3(x, y, 0), new Body2D(BodyKind.Static) { StopsFastBodies = false },
                    new BoxCollider2D(new Vector2(width, height)));
            }

            Run(game, 3);
            // Ten rows of six, alternating balls and boxes, with odd rows shifted by 0.3. Item 7
            // starts at (-1.2, 3).
            var heap = Enumerable.Range(0, 60).Select(i => Place(
                "Ball", new Vector3(i % 6 - 2.5f + i / 6 % 2 * 0.3f, 2 + i / 6, 0),
                new Body2D(), i % 2 == 0 ? new CircleCollider2D(0.25f) : new BoxCollider2D(new Vector2(0.45f, 0.45f)))).ToList();
            // One frame passes before counting begins, which keeps the making of the nodes and
            // their first frame out of the measured bytes.
            Run(game, 1);
            // The counter covers this thread alone, so work on other threads would not show in the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run(game, 180);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            return (heap.ConvertAll(ball => ball.Position), bytes);
        }
    }

    [Fact]
    public void A_hinged_bar_swings_about_its_pin_follows_a_moving_one_and_falls_once_unpinned()
    {
        var arm = Place("Arm", new Vector3(0, 5, 0), new Body2D(BodyKind.Kinematic), new BoxCollider2D(new Vector2(0.2f, 0.2f)));
        // The bar is 2 long, so a pivot at local (-1, 0) is its left end, here at the world's
        // origin. The other bar hangs by the same end from the arm at (0, 5).
        var fixedBar = Bar(new Vector3(1, 0, 0), new Hinge2D(new Vector2(-1, 0)));
        var carriedBar = Bar(new Vector3(1, 5, 0), new Hinge2D(new Vector2(-1, 0), arm.Get<Body2D>()));
        var lowest = 0f;
        Run(120, () => lowest = MathF.Min(lowest, fixedBar.Position.Y));
        // The centre swings on a circle of radius 1 about the pin, so it can get no lower than -1.
        Assert.Equal(-1, lowest, 0.05f);
        Assert.Equal(1, fixedBar.Position.Length(), 0.02f);

        arm.MoveTo(new Vector3(3, 5, 0), 1).Linear();
        Run(120);
        Assert.Equal(1, Vector3.Distance(carriedBar.Position, arm.Position), 0.02f);
        AssertNear(Vector3.Zero, fixedBar.Get<Hinge2D>().WorldPivot.WithZ(0), 0.01f);

        fixedBar.Get<Hinge2D>().Enabled = false;
        Run(60);
        // A bar still pinned would stay at distance 1, so more than 2 shows that disabling the
        // hinge let it go.
        Assert.True(fixedBar.Position.Length() > 2, $"At {fixedBar.Position}.");

        static Node Bar(Vector3 at, Hinge2D hinge) =>
            Place("Bar", at, new Body2D(), new BoxCollider2D(new Vector2(2, 0.2f)), hinge);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_that_may_not_turn_stays_upright_on_the_edge_that_it_lands_on(bool fixedRotation)
    {
        // The ledge ends at x = 0 with its top at 0.5. The block's centre is at 0.3, past that
        // edge, so a block free to turn tips off, while an upright one rests at 0.5 + 0.48 = 0.98.
        Place("Ledge", new Vector3(-1, 0, 0), new BoxCollider2D(new Vector2(2, 1)));
        var block = Place("Block", new Vector3(0.3f, 2, 0),
            new Body2D { FixedRotation = fixedRotation, Velocity = new Vector2(0, -8) }, new BoxCollider2D(new Vector2(1.9f, 0.96f)));
        Run(120);

        if (!fixedRotation) Assert.True(block.Position.Y < 0, $"It rested at {block.Position}.");
        else
        {
            AssertNear(new Vector3(0.3f, 0.98f, 0), block.Position, 0.02f);
            Assert.Equal(0, block.Euler.Z, 0.01f);
        }
    }

    [Fact]
    public void A_kinematic_body_let_go_as_it_is_moved_falls_from_where_its_node_is()
    {
        var body = new Body2D(BodyKind.Kinematic) { FixedRotation = true };
        var block = Place("Block", new Vector3(0, 5, 0), body, new BoxCollider2D(Vector2.One));
        Run(10);
        // The node is moved by hand 0.5 in each frame, ending at x = 2. A body that trails its
        // node would still be short of that when it is let go.
        for (var frame = 1; frame <= 4; frame++)
        {
            block.At(frame * 0.5f, 5);
            Run(1);
        }

        (body.Kind, body.Velocity) = (BodyKind.Dynamic, new Vector2(0, -8));
        Run(10);

        // The tight tolerance is the point of the test: starting the fall from the last simulated
        // place would leave x below 2.
        Assert.Equal(2, block.Position.X, 1e-4f);
        Assert.True(block.Position.Y < 4, $"It stands at {block.Position}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_body_that_jumps_leaves_its_place_at_once_to_what_is_laid_there(bool jumps)
    {
        Floor();
        // Raised by 1, this box spans 1.02 to 1.98 and the one laid below it 0.02 to 0.98, so they
        // do not touch if the move takes effect at once.
        var lifted = Place("Lifted", new Vector3(0, 0.5f, 0), new Body2D(BodyKind.Kinematic), new BoxCollider2D(new Vector2(2, 0.96f)));
        Run(10);
        // Jump is called before the position changes, so that the coming move is taken as a leap
        // and not as travel.
        if (jumps) lifted.Get<Body2D>().Jump();
        lifted.Position += Vector3.UnitY;
        var laid = Place("Laid", new Vector3(0, 0.5f, 0), new Body2D { FixedRotation = true }, new BoxCollider2D(new Vector2(2, 0.96f)));
        Run(30);

        // Followed a step behind, it would still stand where the new one is laid, and throw it aside.
        Assert.Equal(jumps, MathF.Abs(laid.Position.Y - 0.5f) < 0.02f);
    }

    [Fact]
    public void A_body_goes_where_its_node_is_put_and_comes_out_of_a_pool_at_rest()
    {
        Floor();
        Crate(-5, 0.5f);
        var crate = Crate(0, 50);
        for (var frame = 1; frame <= 6; frame++)
        {
            Run(7);
            crate.At(frame, 50);
            Run(1);
            // The node is put back at height 50 just before the frame, so the tolerance has to
            // cover one frame of falling.
            AssertNear(new Vector3(frame, 50, 0), crate.Position, 0.2f);
        }

        crate.Active = false;
        Run(5);
        crate.Active = true;
        crate.At(3, 0.5f).Turned(roll: 90);
        // The crate was falling when it was switched off, and none of that speed may come back
        // with it.
        Assert.Equal(Vector2.Zero, crate.Get<Body2D>().Velocity);
        Run(60);
        AssertNear(new Vector3(3, 0.5f, 0), crate.Position, 0.03f);
        Assert.Equal(90, crate.Euler.Z, 0.5f);
    }

    [Fact]
    public void A_collider_switched_off_and_on_again_is_solid_again()
    {
        var floor = Floor().Get<Collider2D>();
        var crate = Crate(0, 0.5f);
        Run(30);
        floor.Enabled = false;
        crate.Active = false;
        // These frames run with both switched off; turning them on again at once would leave no
        // frame in which the change could be noticed.
        Run(2);
        (floor.Enabled, crate.Active) = (true, true);
        crate.At(0, 3);
        Run(120);
        AssertNear(new Vector3(0, 0.5f, 0), crate.Position, 0.03f);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("moved")]
    [InlineData("moved as a body")]
    [InlineData("let go")]
    public void What_sleeps_on_a_floor_falls_when_the_floor_is(string how)
    {
        var floor = Floor();
        // The first two cases use a floor without a body and the last two one with a static body,
        // so both kinds of support must wake what rests on them.
        if (how is "moved as a body" or "let go") floor.Add(new Body2D(BodyKind.Static));
        var crate = Crate(0, 0.5f);
        Run(120);
        if (how == "disabled") floor.Get<Collider2D>().Enabled = false;
        else if (how == "let go") floor.Get<Body2D>().Kind = BodyKind.Dynamic;
        else floor.At(100, 0);
        Run(60);

        // A free fall of one second covers about 4.9 units from 0.5, ending near -4.4. A crate
        // that woke late would still be above -4.
        Assert.InRange(crate.Position.Y, -5, -4);
    }

    [Fact]
    public void Colliders_follow_the_scale_and_offset_of_their_nodes_even_from_nothing()
    {
        Floor();
        // The triangle's base is at -1, halved to -0.5 and moved down by 1, so it lies 1.5 below
        // the stool's origin. At the stool's scale of 2 that becomes 3, the height at which it
        // comes to rest.
        var foot = new Node("Foot", new PolygonCollider2D(new(-1, -1), new(0, 1), new(1, -1))).At(0, -1).Scaled(0.5f);
        // A scale of 0 leaves the shape without area for three frames; it must become solid when
        // the real scale arrives. The negative x that follows mirrors it as well.
        var stool = Place("Stool", new Vector3(0, 5, 0), new Body2D(), foot).Scaled(0);
        Run(3);
        stool.Scaled(new Vector3(-2, 2, 1));
        Run(120);

        AssertNear(new Vector3(0, 3, 0), stool.Position, 0.03f);
        // The corner (0.5, 0.5) lies inside the line from (2, 0) to (0, 2), which makes the
        // outline concave, and that is refused.
        Assert.Throws<ArgumentException>(() => new PolygonCollider2D(new(0, 0), new(2, 0), new(0.5f, 0.5f), new(0, 2)));
    }

    [Theory]
    [InlineData(0.2f, 0, false, "Left")]
    [InlineData(0.8f, 0, false, "Right")]
    [InlineData(-0.9f, 0.9f, false, null)]
    [InlineData(1, 0.9f, false, "Bar")]
    [InlineData(1, 0.9f, true, "Right")]
    [InlineData(1, 3.9f, false, "Bar")]
    [InlineData(1.2f, 3, false, null)]
    public void Picking_finds_the_front_shape_on_the_asked_layers(float x, float y, bool gridOnly, string? expected)
    {
        var grid = new Layer(6);
        Place("Camera", new Vector3(0, 0, -10), Camera.Orthographic(10, null));
        // Scaled by 2, this circle has radius 1 like Right and lies at the same depth. Where they
        // overlap, the expected one is that whose centre is nearer: Left at 0.2, Right at 0.8.
        Place("Left", default, new CircleCollider2D(0.5f)).Scaled(2).OnLayer(grid);
        Place("Right", Vector3.UnitX, new CircleCollider2D(1)).OnLayer(grid);
        // Rolled by 90, the bar stands upright from y = 0.5 to 4 and is 0.2 wide around x = 1. At
        // z = -1 it is nearer the camera than the circles, so it wins at (1, 0.9) unless the mask
        // leaves it out.
        Place("Bar", new Vector3(1, 0.5f, -1), new BoxCollider2D(new Vector2(3.5f, 0.2f), new Vector2(1.75f, 0)))
            .Turned(roll: 90);

        var picked = Physics2D.Pick(Camera.Main.WorldToScreen(new Vector3(x, y, 0)), gridOnly ? grid : LayerMask.All);
        Assert.Equal(expected, picked?.Node.Name);
    }

    [Fact]
    public void A_flat_collider_takes_taps_while_it_is_enabled()
    {
        Place("Camera", new Vector3(0, 0, -10), Camera.Orthographic(10, null));
        var witness = new Witness();
        var needle = Place("Needle", Vector3.UnitX, new BoxCollider2D(Vector2.One), witness);
        Tap(needle.Position);
        needle.Get<Collider2D>().Enabled = false;
        Tap(needle.Position);

        // Both taps land on the same spot, so a single entry shows that the disabled collider took
        // none.
        Assert.Equal(["tap"], witness.Heard);
    }

    /// <summary>
    /// Half the height of 1 below zero, so the top surface is at y = 0.
    /// </summary>
    static Node Floor() => Place("Floor", new Vector3(0, -0.5f, 0), new BoxCollider2D(new Vector2(40, 1)));

    static Node Crate(float x, float y) => Place("Crate", new Vector3(x, y, 0), new Body2D(), new BoxCollider2D(Vector2.One));
}
