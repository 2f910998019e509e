using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>
/// Keeps a point of its node's body as far from a point of another body, or of the world, as it was when joined: a rod, or
/// with <see cref="Springiness"/> a spring. Both bodies turn freely about their points.
/// </summary>
/// <param name="anchor">On the node, in its own plane.</param>
/// <param name="otherAnchor">On the other body's node, in its own plane, or in the world when there is no other body.</param>
public sealed class Distance2D(Vector2 anchor, Vector2 otherAnchor, Body2D? to = null) : Joint2D(to)
{
    /// <summary>Oscillations a second of a spring, and its damping from 0 to 1; none is a rigid rod.</summary>
    public (float Frequency, float Damping)? Springiness { get; init; }

    /// <summary>The distance it keeps.</summary>
    public float Length => Live is DistanceJoint live ? live.Length : 0;

    private protected override Joint Make(SolverBody own, SolverBody other)
    {
        var far = To is null ? otherAnchor : Pose2D.Of(To.Node).Apply(otherAnchor);
        var rod = new DistanceJoint(own, other, OnNode(anchor).ToSolver(), far.ToSolver(), useWorldCoordinates: true);
        if (Springiness is var (frequency, damping)) (rod.Frequency, rod.DampingRatio) = (frequency, damping);
        return rod;
    }
}
