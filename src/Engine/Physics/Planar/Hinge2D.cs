using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>
/// Pins the <see cref="Body2D"/> on its node to another body, or to the world, at a point about which the two turn freely.
/// The point is given in the node's own xy plane, unscaled, and is fixed where it lies when both bodies are first in the world.
/// The two bodies do not collide with each other.
/// </summary>
public sealed class Hinge2D(Vector2 pivot, Body2D? to = null) : Component
{
    RevoluteJoint? joint;
    (SolverBody? Own, SolverBody? Other) joined;

    /// <summary>Where the pivot is now.</summary>
    public Vector2 WorldPivot => joint is { World: not null } live ? live.WorldAnchorA.ToEngine() : Pose2D.Of(Node).Apply(pivot);

    /// <summary>Each step, after the bodies: a body that left the world and came back took its joint with it, so it is made anew.</summary>
    internal void Fit(SolverBody ground)
    {
        var (own, other) = (Node.Find<Body2D>() is { Enabled: true } body ? body.Solid : null, to is null ? ground : to.Solid);
        if (joint is { World: not null } && joined == (own, other)) return;
        Drop();
        if (own is null || other is null) return;
        joint = new RevoluteJoint(own, other, Pose2D.Of(Node).Apply(pivot).ToSolver(), useWorldCoordinates: true);
        own.World.Add(joint);
        joined = (own, other);
    }

    protected override void OnEnable() => PerRun<World2D>.Value.Add(this);

    protected override void OnDisable()
    {
        Drop();
        PerRun<World2D>.Value.Remove(this);
    }

    void Drop()
    {
        if (joint is { World: { } world }) world.Remove(joint);
        (joint, joined) = (null, default);
    }
}
