using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>
/// Makes the 2D colliders on and below its node one rigid object in the world's xy plane. The node follows the body, and the
/// body follows when the node is moved. Switching it off brings it to rest. It is at its best at sizes of 0.1 to 10 units.
/// </summary>
public sealed class Body2D(BodyKind kind = BodyKind.Dynamic) : Component
{
    Vector2 velocity;
    float spin;
    bool needsWaking, jumps;

    /// <summary>Where the solver had it one step ago.</summary>
    Pose2D previous;

    /// <summary>Where its node stood after the last frame's physics; any other pose was set from outside.</summary>
    Pose2D shown;

    public BodyKind Kind
    {
        get;
        set => Change(ref field, value);
    } = kind;

    public Vector2 Velocity
    {
        get => velocity;
        set => Change(ref velocity, value);
    }

    public float GravityScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>How quickly its spin dies away. Round things need about 1 to stop rolling.</summary>
    public float AngularDamping { get; init; } = 0.05f;

    /// <summary>Nothing turns it: a block that lands on an edge stays upright, as a stacked toy brick does.</summary>
    public bool FixedRotation { get; init; }

    /// <summary>For a wall: fast bodies cannot jump through it. That test makes garbage, so a thick wall is better without.</summary>
    public bool StopsFastBodies { get; init; } = true;

    /// <summary>
    /// Made with the component, so that a pool made ahead makes none in play; it joins the world in its first step, so that
    /// a spawner may place the node after waking it. It is kept while the body is switched off, so that one brought back
    /// from a pool joins again as it was.
    /// </summary>
    SolverBody? solverBody;

    /// <summary>The solver's body, while this one is in the world.</summary>
    internal SolverBody? Solid => solverBody is { World: not null } ? solverBody : null;

    BodyType SolverType => Kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    internal void BeforeStep(World world, Clock clock)
    {
        var solid = Solid ?? Join(world);
        if (needsWaking) Wake(solid);
        if (jumps) Place(solid, shown = Pose2D.Of(Node));
        else if (Kind == BodyKind.Kinematic) Chase(solid, clock);
        else AdoptNodePose(solid);
        jumps = false;
        previous = PoseOf(solid);
    }

    /// <summary>
    /// The next move of its node is a jump: the body goes straight there, pushing nothing on the way, as a whole board
    /// lifted a row at once must not push what is laid in the place that it leaves, nor a block set on its row what rests
    /// on it.
    /// </summary>
    public void Jump() => jumps = true;

    /// <summary>The solver has one gravity for all. This comes after the colliders, which give the body its mass.</summary>
    internal void AddOwnGravity()
    {
        if (GravityScale == 1 || Solid is not { Awake: true } solid) return;
        solid.ApplyForce(solid.World.Gravity * (solid.Mass * (GravityScale - 1)));
    }

    internal void AfterStep()
    {
        if (Kind != BodyKind.Dynamic || Solid is not { } solid) return;
        (velocity, spin) = (solid.LinearVelocity.ToEngine(), solid.AngularVelocity);
    }

    /// <summary>Shows a dynamic body between its last two steps, since steps and frames do not keep the same beat.</summary>
    internal void Show(Clock clock)
    {
        if (Solid is not { } solid) return;
        if (Kind == BodyKind.Dynamic)
        {
            AdoptNodePose(solid);
            previous.Towards(PoseOf(solid), clock.ShareOfNextStep).ApplyTo(Node);
            shown = Pose2D.Of(Node);
        }
        else if (Kind == BodyKind.Kinematic)
        {
            shown = Pose2D.Of(Node);
            if (velocity == Vector2.Zero && spin == 0) return;
            new Pose2D(shown.Position + velocity * clock.Delta, shown.Angle + spin * clock.Delta).ApplyTo(Node);
        }
    }

    protected override void OnEnable() => PerRun<World2D>.Value.Add(this);

    protected override void OnDisable()
    {
        if (Solid is { } live) Leave(live);
        (velocity, spin) = (Vector2.Zero, 0);
        PerRun<World2D>.Value.Remove(this);
    }

    /// <summary>Takes it out of the world bare: its colliders keep their shapes, to put them back if they return unchanged.</summary>
    static void Leave(SolverBody live)
    {
        for (var i = live.FixtureList.Count - 1; i >= 0; i--) live.Remove(live.FixtureList[i]);
        live.World.Remove(live);
    }

    static Pose2D PoseOf(SolverBody solid) => new(solid.Position.ToEngine(), solid.Rotation);

    void Change<T>(ref T setting, T value) => (setting, needsWaking) = (value, true);

    SolverBody Join(World world)
    {
        (shown, needsWaking) = (Pose2D.Of(Node), true);
        solverBody ??= Made();
        world.Add(solverBody);
        solverBody.SetTransform(shown.Position.ToSolver(), shown.Angle);
        return solverBody;
    }

    private protected override void OnAttached() => solverBody ??= Made();

    SolverBody Made()
    {
        var made = new SolverBody { BodyType = SolverType, AngularDamping = AngularDamping, IgnoreCCD = !StopsFastBodies };
        made.FixedRotation = FixedRotation;
        return made;
    }

    void Wake(SolverBody solid)
    {
        var wasKinematic = solid.BodyType == BodyType.Kinematic;
        (solid.BodyType, needsWaking) = (SolverType, false);
        if (Kind != BodyKind.Dynamic) return;

        // A kinematic body stands where its node is; the solver trails a moving one by part of a frame.
        if (wasKinematic) Place(solid, shown = Pose2D.Of(Node));
        (solid.Awake, solid.LinearVelocity, solid.AngularVelocity) = (true, velocity.ToSolver(), spin);
    }

    /// <summary>Gives it the velocity that takes it to its node, so that what it touches is pushed and carried.</summary>
    void Chase(SolverBody solid, Clock clock)
    {
        var now = Pose2D.Of(Node);
        if (Vector2.Distance(shown.Position, now.Position) > Travel.LongestMove) Place(solid, shown = now);

        // Aiming at the node itself would cover one frame in most steps and two in some, and kick whatever rides on it.
        var (from, to) = (PoseOf(solid), shown.Towards(now, clock.StepPlaceInFrame));
        solid.LinearVelocity = ((to.Position - from.Position) / Time.PhysicsStep).ToSolver();
        solid.AngularVelocity = from.TurnTo(to) / Time.PhysicsStep;
    }

    void AdoptNodePose(SolverBody solid)
    {
        var (now, own) = (Pose2D.Of(Node), PoseOf(solid));
        if (now == shown) return;

        // The node trails the solver, so whichever half was left alone must not be pulled back to it.
        var position = now.Position == shown.Position ? own.Position : now.Position;
        Place(solid, new Pose2D(position, now.Angle == shown.Angle ? own.Angle : now.Angle));
        shown = now;
    }

    void Place(SolverBody solid, Pose2D pose)
    {
        for (var edge = solid.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
        solid.SetTransform(pose.Position.ToSolver(), pose.Angle);
        (solid.Awake, previous) = (true, pose);
    }
}
