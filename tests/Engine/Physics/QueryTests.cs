/*
 * Checks the queries of space: rays, swept spheres, boxes and capsules, overlaps, closest points
 * and picking. Expected distances are worked out from the shapes' faces and radii, often with one
 * case just inside and one just outside the limit. Queries act on nodes as they stand, so most
 * tests never step the game; the picking test does, since its taps pass through input. Casts for
 * one hit and casts for all differ on overlap at the start: the tests here expect the first kind
 * to skip such colliders and a capsule or sphere sweep for all to list them at distance 0.
 */
namespace Tambor.Tests.Engine;

/// <summary>Rays, casts, overlaps and picking.</summary>
public sealed class QueryTests : PhysicsFixture
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(400, 4, 0.01f, 1)]
    [InlineData(0.05f, 0.05f, 200, 1)]
    [InlineData(60, 1, 2, 0.25f)]
    [InlineData(2, 2, 5, -3)]
    public void Every_cast_stops_at_the_face_of_a_box_however_it_is_shaped_and_turned(float x, float y, float z, float scale)
    {
        var wall = Place("Wall", default, new BoxCollider(new Vector3(x, y, z))).Scaled(scale);
        // A negative scale mirrors the box but does not change its extent, hence the absolute
        // value: 5 deep at -3 gives a half depth of 7.5.
        var half = new Vector3(x, y, z) * MathF.Abs(scale) / 2;
        for (var yaw = 0; yaw < 360; yaw += 5)
        {
            wall.Turned(yaw: yaw).At(7, 0, -11);
            // A point on the near face, shifted sideways by up to 0.9 of the half width. The sine
            // serves to scatter the points, so that casts do not all strike the middle.
            var face = wall.Position + wall.Rotation * (half * new Vector3(MathF.Sin(yaw * 3) * 0.9f, 0, -1));
            // The ray starts 30 in front of that point and runs square to the face, so the plain
            // ray's distance is 30 whatever the shape.
            var ray = new Ray(face - wall.Forward * 30, wall.Forward);

            Check(Physics.Raycast(ray, out var hit), hit, 30, 1e-4f);
            AssertNear(face, hit.Point);
            // A swept shape stops short by as much as it reaches ahead: 0.5 for the box, 0.25 for
            // the sphere. The box is turned with the wall so that it meets the face flat.
            Check(Physics.BoxCast(ray, new Vector3(0.4f, 0.5f, 0.5f), out hit, rotation: wall.Rotation), hit, 29.5f, 1e-3f);
            Check(Physics.SphereCast(ray, 0.25f, out hit), hit, 29.75f, 1e-3f);
            // The capsule's front end is 1 along the ray and its radius is 0.5, so 30 - 1.5 = 28.5
            // remain.
            Check(Physics.CapsuleCast(ray.Origin, ray.At(1), 0.5f, ray.Direction, out hit), hit, 28.5f, 1e-3f);
            // The sphere reaches to 30.01 here, just into the face at 30; from 29.49 it ends at
            // 29.99 and must miss.
            Assert.Single(Physics.OverlapSphere(ray.At(29.51f), 0.5f, []));
            Assert.Empty(Physics.OverlapSphere(ray.At(29.49f), 0.5f, []));
            Assert.Single(Physics.OverlapBox(ray.At(29.51f), new Vector3(0.5f), [], rotation: wall.Rotation));
        }

        void Check(bool found, Hit hit, float distance, float tolerance)
        {
            Assert.True(found);
            Assert.Equal(distance, hit.Distance, tolerance);
            AssertNear(-wall.Forward, hit.Normal, 0.05f);
        }
    }

    /// <summary>A cast among chosen colliders sees only those of them that are live, however near the others are.</summary>
    [Fact]
    public void A_cast_among_chosen_colliders_sees_only_the_live_ones_of_them()
    {
        var (near, far) = (new BoxCollider(Vector3.One), new BoxCollider(Vector3.One));
        Place("Near", new Vector3(0, 0, 5), near);
        Place("Far", new Vector3(0, 0, 9), far);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // Near stands in the way at 4.5, but it is not among the chosen, so the sphere passes
        // through it to Far.
        Assert.True(Physics.SphereCast(ray, 0.25f, out var hit, 20, [far]));
        Assert.Equal(far, hit.Collider);
        // Far is listed first, yet Near must win: the order of the list has no say, the distance
        // does.
        Assert.True(Physics.Raycast(ray, out hit, 20, [far, near]));
        Assert.Equal(near, hit.Collider);
        near.Enabled = false;
        Assert.True(Physics.Raycast(ray, out hit, 20, [near, far]));
        Assert.Equal(far, hit.Collider);
    }

    /// <summary>
    /// A cast of finite length among colliders far and near still meets a box just within its reach, at the face or grazing
    /// the edge, and a capsule's path is reckoned from its middle, not from the ray's origin at its back end.
    /// </summary>
    [Theory]
    [InlineData("ray", 0, 9.51f, true)]
    [InlineData("ray", 0, 9.49f, false)]
    [InlineData("ray", 0.49f, 20f, true)]
    [InlineData("capsule", 0, 8.26f, true)]
    [InlineData("capsule", 0, 8.24f, false)]
    [InlineData("capsule", 0.74f, 9, true)]
    [InlineData("capsule", 0.76f, 9, false)]
    public void A_short_cast_meets_a_box_just_within_its_reach_among_many_out_of_it(string caster, float x, float reach, bool meets)
    {
        // These stand 40 behind the start. They spread the scene out, so that a search by region
        // has something to leave out.
        for (var i = 0; i < 20; i++) Place($"Far{i}", new Vector3(i * 3 - 30, 0, -40), new BoxCollider(Vector3.One));
        var box = new BoxCollider(Vector3.One);
        Place("Box", new Vector3(0, 0, 10), box);
        var from = new Vector3(x, 0, 0);

        // The box's face is at z = 9.5, which a ray needs 9.51 to pass. The capsule's front is
        // already at 1.25, leaving 8.25. Sideways it touches up to 0.5 + 0.25 = 0.75, so 0.74
        // meets and 0.76 goes by.
        var found = caster == "ray"
            ? Physics.Raycast(new Ray(from, Vector3.UnitZ), out var hit, reach)
            : Physics.CapsuleCast(from, from + Vector3.UnitZ, 0.25f, Vector3.UnitZ, out hit, reach);

        Assert.Equal(meets, found);
        if (meets) Assert.Equal(box, hit.Collider);
    }

    /// <summary>A sphere dropped on a box lands on its top, on the rounded reach of its edge, or passes it by.</summary>
    [Theory]
    [InlineData(0.5f, 3.5f)]
    [InlineData(1, 3.5f)]
    [InlineData(1.3f, 3.6f)]
    [InlineData(1.6f, null)]
    public void A_sphere_dropped_on_a_box_meets_its_face_or_the_curve_round_its_edge(float x, float? distance)
    {
        Place("Floor", default, new BoxCollider(new Vector3(2)));

        // The top is at y = 1, so over the face the sphere falls 5 - 1 - 0.5 = 3.5. At x = 1.3 it
        // is 0.3 past the edge and its centre stops √(0.25 - 0.09) = 0.4 above the top, after 3.6.
        // At 1.6 it is 0.6 out, more than its radius.
        Assert.Equal(distance.HasValue, Physics.SphereCast(new Ray(new Vector3(x, 5, 0), -Vector3.UnitY), 0.5f, out var hit, 10));
        // On a miss the expected value is 0, so this also requires a failed cast to leave a
        // distance of 0 in the hit.
        Assert.Equal(distance ?? 0, hit.Distance, 1e-3f);
    }

    [Theory]
    [InlineData("sphere", 0, 0, 8f)]
    [InlineData("sphere", 1.2f, 0, 8.4f)]
    [InlineData("sphere", 1.5f, 1.5f, null)]
    [InlineData("capsule", 0, 1.9f, 9f)]
    [InlineData("capsule", 0, 2.6f, 9.2f)]
    [InlineData("capsule", 0.9f, 2.9f, null)]
    public void Rays_follow_the_curve_of_scaled_round_colliders(string kind, float x, float y, float? distance)
    {
        Collider collider = kind == "sphere" ? new SphereCollider(1) : new CapsuleCollider(0.5f, 3);
        // Doubled, the sphere has radius 2: at x = 1.2 its surface is √(4 - 1.44) = 1.6 before the
        // centre, so the ray travels 8.4. The capsule gets radius 1 and height 6, its caps
        // starting 2 from the middle: at y = 2.6 the ray is 0.6 into a cap and meets it 0.8 before
        // the centre, at 9.2. The cases without a distance fall inside the shape's bounds but
        // outside its curve.
        Place(kind, new Vector3(0, 0, 10), collider).Scaled(2);

        Assert.Equal(distance.HasValue, Physics.Raycast(new Ray(new Vector3(x, y, 0), Vector3.UnitZ), out var hit));
        Assert.Equal(distance ?? 0, hit.Distance, 1e-3f);
    }

    [Fact]
    public void A_capsule_sweep_for_all_hits_lists_what_it_starts_in_first_and_the_rest_by_distance()
    {
        var far = Place("Far", new Vector3(0.2f, 0, 20), Cube());
        var near = Place("Near", new Vector3(-0.6f, 0, 6), Cube());
        var under = Place("Under", new Vector3(0.6f, 0, 3), Cube());
        Place("Beside", new Vector3(2, 0, 6), Cube());
        Place("Behind", new Vector3(0, 0, -3), Cube());

        // The capsule has its ends at z = 0 and 4 and moves on along its own axis. Beside begins
        // at x = 1.5, beyond the radius of 0.3, and Behind lies where the sweep never goes.
        var hits = Physics.CapsuleCastAll(Vector3.Zero, new Vector3(0, 0, 4), 0.3f, Vector3.UnitZ, [], 30);

        Assert.Equal([under, near, far], hits.Select(hit => hit.Node));
        Assert.Equal(0, hits[0].Distance);
        // Under's side face is at x = 0.1, within the radius, so the two overlap from the start.
        // The point reported is on that face, at the end nearer the ray's start.
        AssertNear(new Vector3(0.1f, 0, 2.5f), hits[0].Point);
        // Near's edge is 0.1 from the axis, so the round front passes the face by √(0.09 - 0.01) =
        // √0.08 before it touches. From the end at 4 to the face at 5.5 that makes 1.5 less √0.08,
        // about 1.22.
        Assert.Equal(1.5f - MathF.Sqrt(0.08f), hits[1].Distance, 1e-3f);
        // Far covers the axis, so the tip at 4.3 meets its face at 19.5 squarely.
        Assert.Equal(15.2f, hits[2].Distance, 1e-3f);

        // The layer is changed between two queries with no frame run, and the second must already
        // leave Near out.
        near.OnLayer(new Layer(3));
        var others = LayerMask.All.Without(new Layer(3));
        Assert.Equal([under, far], Physics.CapsuleCastAll(Vector3.Zero, new Vector3(0, 0, 4), 0.3f, Vector3.UnitZ, [], 30, others)
            .Select(hit => hit.Node));
    }

    [Fact]
    public void An_endless_sphere_sweep_upwards_lists_everything_above_within_its_reach_by_tag()
    {
        // Lying capsules, as the links of ropes that cross above a point.
        static CapsuleCollider Lying() => new(0.2f, 2);
        // Rolled by 90, the capsules lie along x. Their radius of 0.2 and the sphere's 0.2 make
        // 0.4, so this one, 0.3 up, is touched at the start, Tagged at 0.3 aside is met, and the
        // one at 0.45 aside is passed.
        var touching = Place("Touching", new Vector3(0, 0.3f, 0), Lying()).Turned(roll: 90);
        var high = Place("High", new Vector3(0.35f, 40, 0), Lying()).Turned(roll: 90);
        var tagged = Place("Tagged", new Vector3(0, 6, 0.3f), Lying()).Turned(roll: 90);
        tagged.Tag = "Rope";
        Place("Out of reach", new Vector3(0, 5, 0.45f), Lying()).Turned(roll: 90);
        Place("Below", new Vector3(0, -1, 0), Lying()).Turned(roll: 90);

        var up = new Ray(Vector3.Zero, Vector3.UnitY);
        Assert.Equal([touching, tagged, high], Physics.SphereCastAll(up, 0.2f, []).Select(hit => hit.Node));
        Assert.Equal(0, Physics.SphereCastAll(up, 0.2f, [])[0].Distance);
        Assert.Equal([tagged], Physics.SphereCastAll(up, 0.2f, [], mask: new ColliderFilter(Tag: "Rope")).Select(hit => hit.Node));
        // Tagged is first touched after 6 - √(0.16 - 0.09), about 5.74, so a reach of 5 leaves
        // Touching alone.
        Assert.Equal([touching], Physics.SphereCastAll(up, 0.2f, [], maxDistance: 5).Select(hit => hit.Node));
    }

    [Fact]
    public void Casts_skip_what_they_start_in_and_reach_exactly_as_far_as_asked()
    {
        Place("Own box", default, Cube());
        Place("Own ball", new Vector3(0, 0, 0.2f), new SphereCollider(1));
        var far = Place("Far", new Vector3(0, 0, 30.5f), Cube());

        // Far's face is exactly at 30, so a reach equal to the distance still counts as a hit,
        // while 29.99 below does not.
        Assert.True(Physics.Raycast(Ahead, out var hit, 30));
        Assert.Same(far, hit.Node);
        Assert.True(Physics.BoxCast(Ahead, new Vector3(0.5f), out hit));
        Assert.Same(far, hit.Node);
        Assert.False(Physics.Raycast(Ahead, out _, 29.99f));
        // A sphere of radius 1 touches that face after 29, so this reach is just too short.
        Assert.False(Physics.SphereCast(Ahead, 1, out _, 28.99f));
        // A ray without a direction finds nothing, even though it starts inside two colliders.
        Assert.False(Physics.Raycast(new Ray(default, default), out _));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(37)]
    public void A_box_slides_past_flush_neighbours_but_not_into_one(float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        // The neighbour is 1 wide and its centre 1 away, so its side lies exactly against that of
        // the cast box, at 0.5.
        var beside = Place("Beside", turn * Vector3.UnitX, new BoxCollider(new Vector3(1, 1, 20))).Turned(yaw: yaw);
        var half = new Vector3(0.5f);

        // Sliding along the shared face or away from it is free, and touching does not count as
        // overlap below. Otherwise a box moved along a wall would catch on it.
        Assert.False(Physics.BoxCast(new Ray(default, beside.Forward), half, out _, rotation: turn));
        Assert.False(Physics.BoxCast(new Ray(default, -beside.Right), half, out _, rotation: turn));
        Assert.Empty(Physics.OverlapBox(default, half, [], rotation: turn));
        Assert.True(Physics.BoxCast(new Ray(default, beside.Right), half, out var hit, rotation: turn));
        // Moving into the neighbour must be stopped at once: there is no gap, so the distance is
        // 0.
        Assert.Equal(0, hit.Distance, 1e-3f);
    }

    [Fact]
    public void Queries_see_this_frames_changes_and_only_what_the_filter_lets_through()
    {
        var road = new Layer(4);
        var a = Place("A", new Vector3(0, 0, 9), Cube()).OnLayer(road);
        var b = Place("B", new Vector3(0, 0, 3), Cube(isTrigger: true)).Tagged("Zone");
        // The collider sits on the child "c", and it is that node's name which the hits report,
        // not the parent's.
        var c = Place("C", new Vector3(0, 0, 6), new Node("c", Cube()));

        Assert.Equal("BcA", Along());
        Assert.Equal("A", Along(road));
        Assert.Equal("B", Along(new ColliderFilter(Tag: "Zone")));
        Assert.Equal("cA", Along(new ColliderFilter(SolidOnly: true)));

        // The parent is moved, so the child's collider has to follow. From here to the end no
        // frame is run, and every change must show in the very next query.
        c.At(0, 0, 12);
        Assert.Equal("BAc", Along());
        // Raised by 1, A's cube spans 0.5 to 1.5 in height and the ray at 0 passes below. With
        // size 3 it spans -0.5 to 2.5 and is hit again.
        a.Get<BoxCollider>().Centre = Vector3.UnitY;
        Assert.Equal("Bc", Along());
        a.Get<BoxCollider>().Size = new Vector3(3);
        b.Get<Collider>().Enabled = false;
        c.Active = false;
        Assert.Equal("A", Along());
        a.Destroy();
        Assert.Equal("", Along());

        static string Along(ColliderFilter mask = default) =>
            string.Concat(Physics.RaycastAll(Ahead, [], mask: mask).Select(hit => hit.Node.Name));
    }

    [Fact]
    public void Overlaps_and_closest_points_follow_the_shape_not_its_bounds()
    {
        var box = Place("Box", default, new BoxCollider(new Vector3(2))).Turned(yaw: 45).Get<Collider>();
        var ball = Place("Ball", new Vector3(10, 0, 0), new SphereCollider(1)).Get<Collider>();

        // Turned by 45, the box's face runs along x + z = √2, about 1.41. The probe's nearest
        // corner (0.8, 0.8) adds up to 1.6 and misses, though it is within the bounds, which reach
        // 1.41 on both axes.
        Assert.Empty(Physics.OverlapBox(new Vector3(1.3f, 0, 1.3f), new Vector3(0.5f), []));
        // The centre is about 1.27 from the ball's, more than the two radii of 1 and 0.2 together,
        // but still within the ball's bounds.
        Assert.Empty(Physics.OverlapSphere(new Vector3(10.9f, 0.9f, 0), 0.2f, []));
        // With its radius the capsule runs from x = 1.3 to 9.1, just past the box's corner at 1.41
        // and the ball's side at 9.
        Assert.Equal([box, ball], Physics.OverlapCapsule(new Vector3(1.5f, 0, 0), new Vector3(8.9f, 0, 0), 0.2f, []));
        AssertNear(new Vector3(MathF.Sqrt(2), 1, 0), box.ClosestPoint(new Vector3(5, 5, 0)));
        // From the ball's centre the point lies at (3, 4), a distance of 5, so the surface point
        // is (0.6, 0.8) from the centre.
        AssertNear(new Vector3(10.6f, 0.8f, 0), ball.ClosestPoint(new Vector3(13, 4, 0)));
        // A point inside is its own closest point and is not pushed out to a face.
        Assert.Equal(new Vector3(0.3f), box.ClosestPoint(new Vector3(0.3f)));
    }

    [Fact]
    public void A_press_goes_once_to_the_nearest_collider_through_zones_but_not_through_walls()
    {
        Place("Camera", new Vector3(0, 0, -10), Camera.Perspective(60, null));
        Witness near = new(), far = new();
        Place("Far", new Vector3(0, 0, 4), Cube(), far);
        // The witness is on the parent and the collider on its child, so a press on the shell has
        // to be passed up to reach it.
        Place("Near", default, new Body(), near, new Node("Shell", Cube()));
        var screen = Place("Screen", new Vector3(0, 0, -3), Cube(isTrigger: true));

        // The screen is still a trigger, so this press goes through it and reaches Near, but not
        // Far behind.
        Tap(default);
        // Picking differs from pressing here: it does return the trigger in front.
        Assert.Same(screen, Physics.Pick(Screen.Centre)?.Node);
        screen.Get<Collider>().IsTrigger = false;
        // Now solid, the screen stops the press, although it has no witness of its own to hear it.
        Tap(default);
        // Seen from the camera this point is to the side of all three, so the press meets nothing.
        Tap(new Vector3(2, 0, 0));

        Assert.Equal(["tap"], near.Heard);
        Assert.Empty(far.Heard);
    }
}
