using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>A run's live 2D bodies, colliders and joints. The solver exists only while there is a body.</summary>
sealed class World2D
{
    readonly List<Body2D> bodies = [];
    readonly List<Collider2D> colliders = [];
    readonly List<Joint2D> joints = [];
    readonly Touches2D touches = new();

    /// <summary>The shapes of overlap queries, kept by size: a game asks about few sizes, and asks often.</summary>
    readonly Dictionary<Vector2, PolygonShape> boxes = [];

    readonly Dictionary<float, CircleShape> circles = [];
    long serial;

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

    public PolygonShape QueryBox(Vector2 size)
    {
        if (boxes.TryGetValue(size, out var box)) return box;
        var half = size / 2;
        return boxes[size] = new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), density: 1);
    }

    public CircleShape QueryCircle(float radius)
    {
        if (circles.TryGetValue(radius, out var circle)) return circle;
        return circles[radius] = new CircleShape(radius, density: 1);
    }

    public void Add(Collider2D collider)
    {
        collider.Serial = ++serial;
        colliders.Add(collider);
    }

    public void Remove(Body2D body)
    {
        bodies.Remove(body);
        if (bodies.Count > 0) return;
        ground = null;
        touches.Forget();
    }

    public void Remove(Collider2D collider) => colliders.Remove(collider);

    public void Add(Joint2D joint) => joints.Add(joint);

    public void Remove(Joint2D joint) => joints.Remove(joint);

    public void Step(Clock clock)
    {
        if (bodies.Count == 0) return;
        ground ??= new World(Physics2D.Gravity.ToSolver()).CreateBody();
        foreach (var body in bodies) body.BeforeStep(ground.World, clock);
        foreach (var collider in colliders) collider.Fit(ground);
        foreach (var joint in joints) joint.Fit(ground);
        foreach (var body in bodies) body.AddOwnGravity();
        ground.World.Step(Time.PhysicsStep, ref iterations);
        foreach (var body in bodies) body.AfterStep();
        touches.Step(Colliders, CollectionsMarshal.AsSpan(bodies));
    }

    /// <summary>Once a frame, after its steps.</summary>
    public void Show(Clock clock)
    {
        foreach (var body in bodies) body.Show(clock);
    }
}
