/*
 * Checks line casts, then holds BoxShape, a box without a node, to the answers that a placed
 * BoxCollider gives through Physics. The comparison sweeps a wall through a full turn and hands
 * both answers of a query to the local function Same. The last test covers how a node's rotation
 * follows the Forward set on it. Queries run straight after nodes are placed or turned, with no
 * frame stepped between.
 */
namespace Tambor.Tests.Engine;

/// <summary>Line casts, and the casts of a game's rules against a box that stands on its own.</summary>
public sealed class BareShapeTests : PhysicsFixture
{
    [Fact]
    public void A_line_cast_sees_only_what_lies_between_its_two_points()
    {
        // The cube is 1 wide, so its near face is at z = 4.5: a line to 4.6 ends just inside it
        // and one to 4.4 just short.
        Place("Wall", new Vector3(0, 0, 5), new BoxCollider(Vector3.One));

        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 4.6f), out var hit));
        Assert.Equal(4.5f, hit.Distance, 1e-4f);
        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 4.4f), out _));
        Assert.False(Physics.Linecast(Vector3.Zero, Vector3.Zero, out _));
        Assert.False(Physics.Linecast(new Vector3(0, 0, 5), new Vector3(0, 0, 9), out _), "It starts inside the wall.");
    }

    /// <summary>A bare box answers each cast as a collider of the same pose does, however it is turned.</summary>
    [Fact]
    public void A_bare_box_answers_every_cast_as_a_collider_of_its_pose()
    {
        var size = new Vector3(0.8f, 1.2f, 2.6f);
        var wall = Place("Wall", default, new BoxCollider(size));
        var probe = new Vector3(0.005f, 0.005f, 0.1f);
        // These two lists are handed in again in every round, so the counts below are right only
        // if a query drops what the last one left.
        var (hits, found) = (new List<Hit>(), new List<Collider>());
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            wall.Turned(yaw: yaw).At(1.5f, 0.5f, 4);
            // BoxShape takes half extents where BoxCollider takes the full size, hence the
            // division.
            var bare = new BoxShape(wall.Position, size / 2, wall.Rotation);
            foreach (var aim in new[] { new Vector3(1.5f, 0.3f, 4), new Vector3(2.1f, 0.3f, 3.2f), new Vector3(3, 0.3f, 4.5f) })
            {
                var ray = new Ray(new Vector3(0, 0.3f, -2), aim - new Vector3(0, 0.3f, -2));
                Same(Physics.Raycast(ray, out var hit, 20), hit, bare.Raycast(ray, 20));
                Same(Physics.Linecast(ray.Origin, ray.At(7), out hit), hit, bare.Linecast(ray.Origin, ray.At(7)));
                Same(Physics.BoxCast(ray, probe, out hit, 20), hit, bare.BoxCast(ray, probe, 20), flat: true);
                var capsule = (From: ray.Origin, To: ray.At(2.5f), Radius: 0.3f);
                var all = Physics.CapsuleCastAll(capsule.From, capsule.To, capsule.Radius, ray.Direction, hits, 20);
                // With no hits FirstOrDefault gives a default Hit, which Same never reads because
                // it returns once the bare answer is null too.
                Same(all.Count > 0, all.FirstOrDefault(), bare.CapsuleCast(capsule.From, capsule.To, capsule.Radius, ray.Direction, 20), flat: true);
                Assert.Equal(Physics.OverlapSphere(aim, 0.6f, found).Count > 0, bare.OverlapsSphere(aim, 0.6f));
                AssertNear(wall.Find<BoxCollider>()!.ClosestPoint(ray.Origin), bare.ClosestPoint(ray.Origin));
            }
        }

        Assert.Null(new BoxShape(Vector3.Zero, Vector3.One, Quaternion.Identity).Raycast(new Ray(Vector3.Zero, Vector3.UnitX)));
        // A cast that begins in overlap counts as a hit at distance 0, unlike the ray above, which
        // starts inside and finds nothing. A null result would fail here as well, since null is
        // not equal to 0.
        var started = new BoxShape(Vector3.Zero, Vector3.One, Quaternion.Identity).CapsuleCast(Vector3.Zero, Vector3.UnitX * 5, 0.3f, Vector3.UnitX);
        Assert.Equal(0, started?.Distance);

        // Two boxes that meet face to face touch over an area, so a box cast's point may be anywhere on it.
        static void Same(bool found, Hit hit, Impact? impact, bool flat = false)
        {
            Assert.Equal(found, impact.HasValue);
            if (impact is not { } bare) return;
            Assert.Equal(hit.Distance, bare.Distance, 1e-4f);
            if (!flat) AssertNear(hit.Point, bare.Point);
        }
    }

    [Fact]
    public void Setting_a_forward_turns_a_node_and_a_zero_one_leaves_it()
    {
        var node = Place("Car", default);
        node.Forward = new Vector3(1, 0, 1);
        Assert.Equal(45, node.Euler.Y, 1e-3f);
        // A forward this short has no usable direction, so the 45 degrees from (1, 0, 1) must
        // stay.
        node.Forward = new Vector3(0, 0, 1e-6f);
        Assert.Equal(45, node.Euler.Y, 1e-3f);
        node.Forward = Vector3.Zero;
        Assert.Equal(45, node.Euler.Y, 1e-3f);
    }
}
