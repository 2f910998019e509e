using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>
/// A solid shape in its node's xy plane, which can be picked, tapped and cast against, or a trigger, which the solver does
/// not see. With no <see cref="Body2D"/> on or above its node it is fixed scenery; anything that should push as it moves,
/// or that is moved by hand and must set off triggers in the scenery, needs a kinematic body.
/// </summary>
public abstract class Collider2D : Component
{
    private protected const float Density = 1;

    /// <summary>Scaled to less than this share of its area, as when it pops in from nothing, it is not solid.</summary>
    const float LeastArea = 1e-3f;

    /// <summary>Its shape in the solver, kept with what it was fitted to while it is switched off.</summary>
    Fixture? fixture;

    (SolverBody? Solid, Matrix4x4 Placement) fitted;

    /// <summary>Its shape for queries and triggers, in the frame of its body's node or, without a body, of the world.</summary>
    Shape? located;

    (Node? Frame, Matrix4x4 Placement) locatedOn;

    private protected Collider2D()
    {
    }

    public float Friction { get; init; } = 0.4f;

    /// <summary>From 0, dead, to 1, losing no speed. The bouncier of two colliders decides.</summary>
    public float Bounce { get; init; }

    /// <summary>It reports what overlaps it to <see cref="ITriggerHandler2D"/>s, and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>New each time it is enabled, so that a pooled object is a stranger to what it touched before.</summary>
    internal long Serial { get; set; }

    /// <summary>Where the trigger test last found it, for the sweep between two steps.</summary>
    internal (long Step, SolverTransform Pose) Swept { get; set; }

    /// <summary>The enabled body on its node or its nearest ancestor that has one.</summary>
    public Body2D? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<Body2D>() is { Enabled: true } body) return body;
            }

            return null;
        }
    }

    /// <summary>Whether it covers a world point, as its node stands right now.</summary>
    public bool Contains(Vector2 point) => HasArea(Node.World) && Covers(point);

    /// <summary>
    /// Its shape and where that stands: as its nodes stand right now, or for a dynamic body in the solver, where the solver
    /// has it. False while it is scaled to nothing.
    /// </summary>
    internal bool Locate(bool bySolver, out Shape shape, out SolverTransform pose)
    {
        var body = Body;
        var wanted = (Frame: body?.Node, Placement: body is null ? Node.World : PlacementOn(body.Node));
        (shape, pose) = (null!, default);
        if (!HasArea(wanted.Placement)) return false;
        if (located is null || locatedOn != wanted) (located, locatedOn) = (MakeShape(wanted.Placement), wanted);
        shape = located;
        if (body is null) pose = new SolverTransform(default, 0);
        else if (bySolver && body.Kind == BodyKind.Dynamic && body.Solid is { } solid) solid.GetTransform(out pose);
        else
        {
            var at = Pose2D.Of(body.Node);
            pose = new SolverTransform(at.Position.ToSolver(), at.Angle);
        }

        return true;
    }

    /// <summary>Gives the solver its shape, again only if it has changed body, or its place or size on that body.</summary>
    internal void Fit(SolverBody ground)
    {
        if (IsTrigger) return;
        var body = Body;
        var wanted = (Solid: body?.Solid ?? ground, Placement: body is null ? Node.World : PlacementOn(body.Node));
        if (wanted == fitted)
        {
            // Back unchanged, as from a pool: the shape that it had goes back on.
            if (fixture is { Body: null }) wanted.Solid.Add(fixture);
            return;
        }

        Release();
        fitted = wanted;
        if (!HasArea(wanted.Placement)) return;
        fixture = wanted.Solid.CreateFixture(MakeShape(wanted.Placement));
        (fixture.Friction, fixture.Restitution, fixture.Tag) = (Friction, Bounce, this);
    }

    protected sealed override void OnEnable() => PerRun<World2D>.Value.Add(this);

    protected sealed override void OnDisable()
    {
        Detach();
        PerRun<World2D>.Value.Remove(this);
    }

    private protected abstract bool Covers(Vector2 worldPoint);

    private protected abstract Shape MakeShape(in Matrix4x4 placement);

    static bool HasArea(in Matrix4x4 m) => MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) >= LeastArea;

    // Built from local poses, so that it stays the same to the last bit while the body moves.
    Matrix4x4 PlacementOn(Node bodyNode)
    {
        var placement = Matrix4x4.Identity;
        for (var node = Node; node != bodyNode; node = node.Parent!)
        {
            placement *= Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            placement.Translation += node.LocalPosition;
        }

        return placement * Matrix4x4.CreateScale(bodyNode.WorldScale);
    }

    /// <summary>Takes its shape out of the world, but keeps it and what it was fitted to.</summary>
    void Detach()
    {
        if (fixture is { Body: { World: not null } solid }) solid.Remove(fixture);
    }

    void Release()
    {
        Detach();
        (fixture, fitted) = (null, default);
    }
}
