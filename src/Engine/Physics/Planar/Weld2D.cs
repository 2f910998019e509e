using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>Holds its node's body fast to another, or to the world, as they stood when joined, so that they move as one.</summary>
public sealed class Weld2D(Body2D? to = null) : Joint2D(to)
{
    private protected override Joint Make(SolverBody own, SolverBody other)
    {
        var at = OnNode(Vector2.Zero).ToSolver();
        return new WeldJoint(other, own, at, at, useWorldCoordinates: true);
    }
}
