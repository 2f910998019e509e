/*
 * Lets jointed bodies move under gravity or tweens for a few seconds, then compares where they end
 * with plain geometry. A joint is given to Place along with its body and collider, and one built
 * without another body holds to the world. Joints take their rest pose from where the nodes are
 * placed, so the starting positions decide the expected results.
 */
namespace Tambor.Tests.Engine;

/// <summary>Hinges, welds, sliders and rods between bodies of about a metre.</summary>
public sealed class Joint2DTests : PhysicsFixture
{
    /// <summary>A plank pinned at its left end, as a bridge is, drops until its limit holds it.</summary>
    [Theory]
    [InlineData(-30f, -30f)]
    [InlineData(-120f, -90f)]
    public void A_hinged_plank_turns_under_its_weight_no_further_than_its_limit(float least, float settles)
    {
        // The plank is 2 long with its centre at x = 1, so the local pivot (-1, 0) lies on the
        // world's origin. With a limit of -30 it stops there; with -120 it hangs straight down at
        // -90 before the limit matters.
        var plank = Place("Plank", new Vector3(1, 0, 0),
            new Body2D { AngularDamping = 2 }, new BoxCollider2D(new Vector2(2, 0.2f)),
            new Hinge2D(new Vector2(-1, 0)) { Limits = (least, 10) });
        Run(300);

        var hinge = plank.Get<Hinge2D>();
        // The solver lets a limit give by a couple of degrees.
        Assert.Equal(settles, hinge.Angle, 2.5f);
        // Euler angles run from 0 to 360 while the hinge's angle is signed, so 330 is read as -30
        // before the two are compared.
        Assert.Equal(hinge.Angle, plank.Euler.Z > 180 ? plank.Euler.Z - 360 : plank.Euler.Z, 1f);
        AssertNear(Vector3.Zero, hinge.WorldPivot.WithZ(0), 0.02f);
    }

    [Fact]
    public void A_welded_box_rides_a_moving_body_as_one_and_one_welded_to_the_world_hangs_in_the_air()
    {
        var cart = Place("Cart", Vector3.Zero, new Body2D(BodyKind.Kinematic), new BoxCollider2D(new Vector2(2, 0.5f)));
        var load = Place("Load", new Vector3(0.5f, 1, 0),
            new Body2D(), new BoxCollider2D(Vector2.One), new Weld2D(cart.Get<Body2D>()));
        var sign = Place("Sign", new Vector3(5, 5, 0), new Body2D(), new BoxCollider2D(Vector2.One), new Weld2D());
        Run(2);
        cart.MoveTo(new Vector3(3, 0, 0), 1).Linear();
        cart.RotateTo(new Vector3(0, 0, 30), 1).Linear();
        Run(90);

        // The load must keep its starting offset (0.5, 1) in the cart's own frame, so the offset
        // is turned with the cart. By now 1.5 s have passed and both one-second tweens are over.
        AssertNear(cart.Position + cart.Rotation * new Vector3(0.5f, 1, 0), load.Position, 0.05f);
        Assert.Equal(30, load.Euler.Z, 1);
        AssertNear(new Vector3(5, 5, 0), sign.Position, 0.01f);
    }

    [Fact]
    public void A_sliding_pin_moves_only_along_its_axis_and_stops_at_its_end()
    {
        var pin = Place("Pin", new Vector3(0, 2, 0),
            new Body2D(), new BoxCollider2D(new Vector2(1, 0.2f)), new Slider2D(new Vector2(1, -1)) { Limits = (-1, 2) });
        Run(180);

        var slid = pin.Get<Slider2D>();
        Assert.Equal(2, slid.Offset, 0.02f);
        // The axis (1, -1) has length √2, so it is divided by that to make Offset a distance in
        // world units. Two units along it take the pin from (0, 2) to about (1.41, 0.59).
        AssertNear(new Vector3(0, 2, 0) + new Vector3(1, -1, 0) * (2 / MathF.Sqrt(2)), pin.Position, 0.02f);
        Assert.Equal(0, pin.Euler.Z, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_on_a_rod_keeps_its_distance_and_on_a_spring_stretches(bool spring)
    {
        // No length is given, so the rod takes the 2 units between the ball's centre and the
        // world's origin. A null Springiness makes it rigid.
        var ball = Place("Ball", new Vector3(2, 0, 0), new Body2D(), new CircleCollider2D(0.3f),
            new Distance2D(Vector2.Zero, Vector2.Zero) { Springiness = spring ? (1, 0.1f) : null });
        var farthest = 0f;
        // The greatest distance is tracked over the whole swing, because a spring may have drawn
        // back by the last frame.
        Run(180, () => farthest = MathF.Max(farthest, ball.Position.Length()));

        Assert.Equal(2, ball.Get<Distance2D>().Length, 0.01f);
        if (spring) Assert.True(farthest > 2.5f, $"It reached only {farthest}.");
        else Assert.Equal(2, farthest, 0.03f);
    }
}
