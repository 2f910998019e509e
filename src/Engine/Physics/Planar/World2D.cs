using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>A run's live 2D bodies and colliders. The solver exists only while there is a body.</summary>
sealed class World2D
{
    readonly List<Body2D> bodies = [];
    readonly List<Collider2D> colliders = [];
    readonly List<Hinge2D> hinges = [];

    /// <summary>With the solver's usual 8 and 3, a tall stack sinks into itself and sways for seconds after a knock.</summary>
    SolverIterations iterations = new()
    {
        VelocityIterations = 24,
        PositionIterations = 8,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    /// <summary>Holds the colliders that have no body, and through its world the whole solver.</summary>
    SolverBody? ground;

    public ReadOnlySpan<Collider2D> Colliders => CollectionsMarshal.AsSpan(colliders);

    public void Add(Body2D body) => bodies.Add(body);

    public void Add(Collider2D collider) => colliders.Add(collider);

    public void Remove(Body2D body)
    {
        bodies.Remove(body);
        if (bodies.Count == 0) ground = null;
    }

    public void Remove(Collider2D collider) => colliders.Remove(collider);

    public void Add(Hinge2D hinge) => hinges.Add(hinge);

    public void Remove(Hinge2D hinge) => hinges.Remove(hinge);

    public void Step(Clock clock)
    {
        if (bodies.Count == 0) return;
        ground ??= new World(Physics2D.Gravity.ToSolver()).CreateBody();
        foreach (var body in bodies) body.BeforeStep(ground.World, clock);
        foreach (var collider in colliders) collider.Fit(ground);
        foreach (var hinge in hinges) hinge.Fit(ground);
        foreach (var body in bodies) body.AddOwnGravity();
        ground.World.Step(Time.PhysicsStep, ref iterations);
        foreach (var body in bodies) body.AfterStep();
    }

    /// <summary>Once a frame, after its steps.</summary>
    public void Show(Clock clock)
    {
        foreach (var body in bodies) body.Show(clock);
    }
}
