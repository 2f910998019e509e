/*
 * Moves a car with a small bumper about a thin trigger gate and checks the exact callbacks that
 * both sides hear. The constructor builds this scene anew for every test case, with the car 3 in
 * front of the gate. Adding to Position counts as movement and is noticed on the way, while At
 * teleports and is not.
 */
namespace Tambor.Tests.Engine;

/// <summary>What colliders are told when they are moved into, through and out of each other.</summary>
public sealed class TriggerTests : PhysicsFixture
{
    readonly Witness gate = new(), driver = new();
    readonly Node car;

    public TriggerTests()
    {
        Place("Gate", default, new BoxCollider(new Vector3(4, 4, 0.02f)) { IsTrigger = true }, gate);
        car = Place("Car", new Vector3(0, 0, -3), new Body(), driver, new Node("Bumper", new SphereCollider(0.05f)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(25, 1)]
    [InlineData(25, 4)]
    [InlineData(50, 1)]
    public void Nothing_slips_through_a_thin_trigger(float speed, float timeScale)
    {
        Time.Scale = timeScale;
        for (var lap = 0; lap < 12; lap++)
        {
            // Every lap starts 0.07 further back, so the frames fall at different places around
            // the gate, which is 0.02 thick. The jump back from beyond the gate must itself go
            // unheard, or the lists below would hold more.
            car.At(0, 0, -3 - lap * 0.07f);
            Run(2);
            while (car.Position.Z < 3) Run(1, () => car.Position += Vector3.UnitZ * (speed * timeScale * Time.FrameLength));
            Run(3);

            Assert.Equal(["enter Bumper", "exit Bumper"], gate.Heard);
            Assert.Equal(["enter Gate", "exit Gate"], driver.Heard);
            gate.Heard.Clear();
            driver.Heard.Clear();
        }
    }

    [Fact]
    public void An_object_that_is_teleported_or_pooled_touches_nothing_on_the_way()
    {
        Run(3);
        car.At(0, 0, 0.5f);
        Run(3);
        car.Active = false;
        // The car crosses back to the near side while it is inactive.
        car.At(0, 0, -0.5f).Active = true;
        Run(3);

        Assert.Empty(gate.Heard);
    }

    [Fact]
    public void An_object_reused_inside_a_trigger_enters_afresh_and_leaves_silently_when_destroyed()
    {
        car.At(0, 0, 0);
        Run(6);
        // The step that enters is not counted as a stay.
        Assert.Equal(4, gate.Stays);

        car.Active = false;
        car.Active = true;
        Run(3);
        car.Destroy();
        Run(3);
        Assert.Equal(["enter Bumper", "enter Bumper"], gate.Heard);
    }

    [Fact]
    public void Colliders_of_one_body_or_of_none_do_not_notice_each_other()
    {
        // The sensor shares the car's body with the bumper, and the kerb stands in the gate with
        // no body on either side, so neither pair may report.
        car.Add(new Node("Sensor", Cube(isTrigger: true)));
        Place("Kerb", default, Cube());
        Run(3);

        Assert.Empty(gate.Heard.Concat(driver.Heard));
    }

    [Fact]
    public void What_one_handler_destroys_is_not_reported_to_the_next()
    {
        // The bumper's body belongs to the car, so the first handler destroys the whole car while
        // the second trigger overlaps it too.
        Witness first = new() { Entered = other => other.Body!.Node.Destroy() }, second = new();
        Place("First", car.Position, Cube(isTrigger: true), first);
        Place("Second", car.Position, Cube(isTrigger: true), second);
        Run(3);

        Assert.Equal(["enter Bumper"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Fact]
    public void Solids_report_one_contact_and_no_trigger()
    {
        Place("Wall", new Vector3(2, 0, -3), Cube());
        // Forty moves of 0.1 carry the car from 0 to 4, right through the wall at 2, and still
        // give one contact.
        Run(40, () => car.Position += Vector3.UnitX * 0.1f);

        Assert.Equal(["contact Wall"], driver.Heard);
    }

    [Fact]
    public void Steps_and_queries_make_no_garbage()
    {
        car.At(0, 0, 0);
        List<Hit> hits = [];
        List<Collider> found = [];
        var ray = new Ray(new Vector3(0, 0, -5), Vector3.UnitZ);
        Action ask = () =>
        {
            Physics.RaycastAll(ray, hits);
            Physics.SphereCast(ray, 1, out _);
            Physics.OverlapBox(default, Vector3.One, found);
        };
        // This first run lets the two lists grow to their working size; the measured run reuses
        // them and the same delegate.
        Run(10, ask);

        Assert.Equal(0, Garbage.Of(() => Run(10, ask)));
    }
}
