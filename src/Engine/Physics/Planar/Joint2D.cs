using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>
/// Ties the <see cref="Body2D"/> on its node to another body, or to the world. Points are given in the node's own xy plane,
/// unscaled, and fixed where they lie when both bodies are first in the world. The two bodies do not collide with each other.
/// </summary>
public abstract class Joint2D : Component
{
    Joint? joint;
    (SolverBody? Own, SolverBody? Other) joined;

    private protected Joint2D(Body2D? to) => To = to;

    /// <summary>The other body; none is the world.</summary>
    public Body2D? To { get; }

    /// <summary>The solver's joint, while both bodies are in the world.</summary>
    private protected Joint? Live => joint is { World: not null } ? joint : null;

    /// <summary>Each step, after the bodies: a body that left the world and came back took its joint with it, so it is made anew.</summary>
    internal void Fit(SolverBody ground)
    {
        var (own, other) = (Node.Find<Body2D>() is { Enabled: true } body ? body.Solid : null, To is null ? ground : To.Solid);
        if (joint is { World: not null } && joined == (own, other)) return;
        Drop();
        if (own is null || other is null) return;
        joint = Make(own, other);
        own.World.Add(joint);
        joined = (own, other);
    }

    /// <summary>A point of the node's plane in the world, as the node stands now.</summary>
    private protected Vector2 OnNode(Vector2 local) => Pose2D.Of(Node).Apply(local);

    /// <summary>Makes the solver's joint, in world coordinates, when both bodies are in the world.</summary>
    private protected abstract Joint Make(SolverBody own, SolverBody other);

    protected sealed override void OnEnable() => PerRun<World2D>.Value.Add(this);

    protected sealed override void OnDisable()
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
