/*
 * Places 2D colliders in a scene, runs it for a number of frames and compares what Witness2D
 * components wrote down with the exact list expected. Comparing whole lists catches a repeated or
 * stray callback as well as a missing one. Stays are counted apart from the lists, since their
 * number depends on how long two colliders overlap.
 */
namespace Tambor.Tests.Engine;

/// <summary>Triggers and contacts in the plane: what enters, stays and leaves, and what is never heard.</summary>
public sealed class Touch2DTests : PhysicsFixture
{
    /// <summary>A gate that a trigger line or a slab stands in; the runner crosses it moved by its transform.</summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(25f, 1f)]
    [InlineData(25f, 0.1f)]
    public void A_runner_moved_by_its_transform_enters_a_gate_once_stays_and_leaves_once(float speed, float gateWidth)
    {
        var witness = new Witness2D();
        Place("Gate", Vector3.Zero, new BoxCollider2D(new Vector2(gateWidth, 4)) { IsTrigger = true }, witness);
        var runner = Place("Runner", new Vector3(-5, 0, 0), new Body2D(BodyKind.Kinematic), new CircleCollider2D(0.2f));
        runner.MoveTo(new Vector3(5, 0, 0), 10 / speed).Linear();
        // Frames for the whole crossing at 60 a second, and ten more for the exit to be heard: at
        // speed 25 that is 24 + 10.
        Run((int)(10 / speed * 60) + 10);

        Assert.Equal(["enter Runner", "exit Runner"], witness.Heard);
        // The runner overlaps the gate from first touch to last, which is the gate's width plus
        // the runner's diameter of 0.4. At speed 25 and width 0.1 that is 0.5 / 25 = 0.02 seconds.
        var overlapSteps = (gateWidth + 0.4f) / speed / Time.PhysicsStep;
        Assert.InRange(witness.Stays, overlapSteps - 2, overlapSteps);
    }

    [Fact]
    public void A_heap_of_balls_staying_in_a_cup_costs_its_steps_no_garbage()
    {
        Place("Floor", new Vector3(0, -0.5f, 0), new BoxCollider2D(new Vector2(10, 1)));
        Place("Cup", new Vector3(0, 1, 0), new BoxCollider2D(new Vector2(3, 2)) { IsTrigger = true }, new Witness2D());
        Place("Lid", new Vector3(0, 3, 0), new BoxCollider2D(new Vector2(2, 0.2f)) { IsTrigger = true }, new Witness2D());
        for (var i = 0; i < 12; i++)
        {
            // Integer division puts the balls in three rows of four. They stand 0.6 apart and are
            // 0.5 across, so none overlap at the start.
            Place("Ball", new Vector3(i % 4 * 0.6f - 0.9f, 0.3f + i / 4 * 0.6f, 0), new Body2D { StopsFastBodies = false }, new CircleCollider2D(0.25f), new Witness2D());
        }

        // The enters, which build strings, and the growth of lists happen in this run, before the
        // measured one.
        Run(120);
        Assert.Equal(0, Garbage.Of(() => Run(10)));
    }

    [Fact]
    public void What_falls_into_a_cup_enters_it_and_the_parts_of_one_body_never_trigger_each_other()
    {
        var cupWitness = new Witness2D();
        Place("Cup", new Vector3(0, -2, 0), new BoxCollider2D(new Vector2(3, 1)) { IsTrigger = true }, cupWitness);
        Place("Floor", new Vector3(0, -3, 0), new BoxCollider2D(new Vector2(10, 1)));
        var ballWitness = new Witness2D();
        Place("Ball", new Vector3(0, 3, 0), new Body2D(), new CircleCollider2D(0.4f), ballWitness,
            new Node("Sensor", new CircleCollider2D(0.6f) { IsTrigger = true }));
        // On the way down the sensor, with radius 0.6, meets the cup with the ball's centre at
        // -0.9 and the floor at -1.9; the solid ball, with radius 0.4, follows at -1.1 and -2.1.
        // That gives the order of both lists.
        Run(120);

        // The body hears of what its sensor meets as well as what its solid part meets, but of neither from the other.
        Assert.Equal(["enter Sensor", "enter Ball"], cupWitness.Heard);
        Assert.Equal(["enter Cup", "enter Cup", "enter Floor", "touch Floor"], ballWitness.Heard);
    }

    [Fact]
    public void One_pooled_or_switched_off_leaves_without_an_exit_and_enters_afresh()
    {
        var witness = new Witness2D();
        var zone = Place("Zone", Vector3.Zero, new BoxCollider2D(new Vector2(4, 4)) { IsTrigger = true }, witness);
        var visitor = Place("Visitor", Vector3.Zero, new Body2D(BodyKind.Kinematic), new BoxCollider2D(Vector2.One));
        Run(3);
        visitor.Active = false;
        Run(3);
        visitor.Active = true;
        Run(3);
        visitor.Get<Collider2D>().Enabled = false;
        Run(3);
        // The zone goes off before the visitor's collider comes back, so the two are never on
        // together here and no third enter is due.
        zone.Get<Collider2D>().Enabled = false;
        visitor.Get<Collider2D>().Enabled = true;
        Run(3);
        visitor.At(10, 0);
        zone.Get<Collider2D>().Enabled = true;
        Run(3);

        Assert.Equal(["enter Visitor", "enter Visitor"], witness.Heard);
    }

    [Fact]
    public void Solids_tell_when_they_touch_and_when_they_part()
    {
        var witness = new Witness2D();
        Place("Floor", new Vector3(0, -0.5f, 0), new BoxCollider2D(new Vector2(10, 1)));
        var crate = Place("Crate", new Vector3(0, 2, 0), new Body2D(), new BoxCollider2D(Vector2.One), witness);
        Run(90);
        Assert.Equal(["touch Floor"], witness.Heard);

        // The crate had come to rest 1.5 below its start; two frames of falling from 5 cannot
        // bring it back to the floor.
        crate.At(0, 5);
        Run(2);
        Assert.Equal(["touch Floor", "part Floor"], witness.Heard);
    }
}
