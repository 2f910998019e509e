using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tambor.Engine;

/// <summary>A run's live 2D bodies, colliders and joints. The solver exists only while there is a body.</summary>
sealed class World2D
{
    /// <summary>What a heap touches at its most: a pin's balls in their cup 4.2 a body, a heap of flowers 3.1.</summary>
    const int ContactsABody = 5;

    readonly List<Body2D> bodies = [];
    readonly List<Collider2D> colliders = [];
    readonly List<Joint2D> joints = [];
    readonly Touches2D touches = new();

    /// <summary>The shapes of overlap queries, kept by size: a game asks about few sizes, and asks often.</summary>
    readonly Dictionary<Vector2, PolygonShape> boxes = [];

    readonly Dictionary<float, CircleShape> circles = [];
    long serial;

    /// <summary>Bodies that a scene will add in play, beyond those that the solver starts with.</summary>
    int expected;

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

    /// <summary>The solver, when next made, is made ready for this many bodies more than it starts with.</summary>
    public void Expect(int count) => expected += count;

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
        if (ground is null)
        {
            ground = MakeSolver(bodies.Count + expected, joints.Count).CreateBody();
            expected = 0;
        }

        foreach (var body in bodies) body.BeforeStep(ground.World, clock);
        foreach (var collider in colliders) collider.Fit(ground);
        foreach (var joint in joints) joint.Fit(ground);
        foreach (var body in bodies) body.AddOwnGravity();
        ground.World.Step(Time.PhysicsStep, ref iterations);
        foreach (var body in bodies) body.AfterStep();
        touches.Step(Colliders, CollectionsMarshal.AsSpan(bodies));
    }

    /// <summary>
    /// A solver makes each contact, and grows its arrays, the first time that many things touch at once, which a level that
    /// fills a heap does all through its first seconds of play. This one starts with them: a bundle of balls that all
    /// touch is stepped once and taken out, which leaves its contacts in the solver's pool and its arrays that large.
    /// </summary>
    static World MakeSolver(int bodies, int joints)
    {
        var world = new World(Physics2D.Gravity.ToSolver());
        var contacts = ContactsABody * bodies;
        var balls = new SolverBody[(int)MathF.Ceiling((1 + MathF.Sqrt(1 + 8f * contacts)) / 2)];
        for (var i = 0; i < balls.Length; i++)
        {
            balls[i] = world.CreateBody(new SolverVector(i * 0.01f, 0), 0, BodyType.Dynamic);
            balls[i].CreateCircle(1, 1);
        }

        world.Step(Time.PhysicsStep);

        // Taken out last first, they hand the broad phase's numbers back in the order of a world that never held them, so
        // that the level's shapes meet in the same order and move to the same bits.
        for (var i = balls.Length - 1; i >= 0; i--) world.Remove(balls[i]);
        world.Island.Reset(bodies + 1, contacts, joints, world.ContactManager);
        return world;
    }

    /// <summary>Once a frame, after its steps.</summary>
    public void Show(Clock clock)
    {
        foreach (var body in bodies) body.Show(clock);
    }
}
