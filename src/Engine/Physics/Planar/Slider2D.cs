using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tambor.Engine;

/// <summary>
/// Lets its node's body slide along one line of another body, or of the world, without turning: a drawer, a bolt, a lift.
/// The line runs through the node's origin along <paramref name="axis"/>, given in the node's own plane.
/// </summary>
public sealed class Slider2D(Vector2 axis, Body2D? to = null) : Joint2D(to)
{
    /// <summary>How far it may slide from where it was joined, back along the axis and forward.</summary>
    public (float Least, float Most)? Limits { get; init; }

    /// <summary>How far it has slid along the axis since it was joined.</summary>
    public float Offset => Live is PrismaticJoint live ? live.JointTranslation : 0;

    private protected override Joint Make(SolverBody own, SolverBody other)
    {
        var at = OnNode(Vector2.Zero);
        var along = Vector2.Normalize(OnNode(axis) - at);
        var slider = new PrismaticJoint(other, own, at.ToSolver(), along.ToSolver(), useWorldCoordinates: true);
        if (Limits is var (least, most))
        {
            slider.SetLimits(least, most);
            slider.LimitEnabled = true;
        }

        return slider;
    }
}
