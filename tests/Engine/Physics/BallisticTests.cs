namespace Tambor.Tests.Engine;

/// <summary>A thrown thing: it waits for tweens until it is let go, then falls, and its hook steers it.</summary>
public sealed class BallisticTests : PhysicsFixture
{
    [Fact]
    public void It_holds_still_until_released_then_falls_as_gravity_and_its_push_say()
    {
        var ball = Place("Ball", Vector3.Zero, new Ballistic());
        var flight = ball.Get<Ballistic>();
        flight.AddVelocity(new Vector3(1, 5, 0));
        Run(30);
        AssertNear(Vector3.Zero, ball.Position);

        flight.Release();
        Run(60);

        // A second of steps of 0.02 s, each adding gravity before it moves.
        var steps = (int)MathF.Round(1 / Time.PhysicsStep);
        var fallen = 9.81f * Time.PhysicsStep * Time.PhysicsStep * steps * (steps + 1) / 2;
        AssertNear(new Vector3(1, 5 - fallen, 0), ball.Position, 0.05f);
    }

    [Fact]
    public void Its_hook_runs_before_each_step_and_can_turn_it_back()
    {
        var ball = Place("Ball", Vector3.Zero, new Ballistic { Gravity = Vector3.Zero, Velocity = new Vector3(4, 0, 0) });
        var flight = ball.Get<Ballistic>();
        flight.Stepping = body =>
        {
            if (body.Node.Position.X > 1 && body.Velocity.X > 0) body.Velocity = -body.Velocity;
        };
        flight.Release();
        Run(120);

        Assert.InRange(ball.Position.X, -10, 1.1f);
        Assert.True(flight.Velocity.X < 0);
    }
}
