using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>Pins its node's body to another, or to the world, at a point about which the two turn freely, within limits if given.</summary>
public sealed class Hinge2D(Vector2 pivot, Body2D? to = null) : Joint2D(to)
{
    /// <summary>How far, in degrees, the body may turn from where it was when pinned, against the clock and with it.</summary>
    public (float Least, float Most)? Limits { get; init; }

    /// <summary>Where the pivot is now.</summary>
    public Vector2 WorldPivot => Live is RevoluteJoint live ? live.WorldAnchorA.ToEngine() : OnNode(pivot);

    /// <summary>How far, in degrees, it has turned since it was pinned; against the clock is positive.</summary>
    public float Angle => Live is RevoluteJoint live ? float.RadiansToDegrees(live.JointAngle) : 0;

    private protected override Joint Make(SolverBody own, SolverBody other)
    {
        // The solver measures the turn of the second body against the first, so the world or the other body comes first.
        var hinge = new RevoluteJoint(other, own, OnNode(pivot).ToSolver(), useWorldCoordinates: true);
        if (Limits is var (least, most))
        {
            hinge.SetLimits(float.DegreesToRadians(least), float.DegreesToRadians(most));
            hinge.LimitEnabled = true;
        }

        return hinge;
    }
}
