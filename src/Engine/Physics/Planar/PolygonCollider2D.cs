/*
 * Checks once, when built, that an outline is convex, then reuses that same-side test for world
 * points brought into the node's frame, and gives the solver the corners moved by the placement.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tambor.Engine;

/// <summary>A convex outline of three to eight corners, either way round. A hollow shape is made of several.</summary>
public class PolygonCollider2D : Collider2D
{
    readonly Vector2[] corners;

    public PolygonCollider2D(params ReadOnlySpan<Vector2> corners)
    {
        // Copied before the check, because Encloses reads the field.
        this.corners = [.. corners];
        // At a dent, some corner falls on the other side of an edge and fails.
        if (corners.Length < 3 || corners.Length > Settings.MaxPolygonVertices || !Array.TrueForAll(this.corners, Encloses))
        {
            throw new ArgumentException("A polygon must be convex and have three to eight corners.", nameof(corners));
        }
    }

    private protected override bool Covers(Vector2 worldPoint) => Encloses(Node.ToLocal(worldPoint.WithZ(Node.Position.Z)).XY);

    private protected override Shape MakeShape(in Matrix4x4 placement)
    {
        var outline = new Vertices(corners.Length);
        foreach (var corner in corners) outline.Add(Vector2.Transform(corner, placement).ToSolver());
        return new PolygonShape(outline, Density);
    }

    /// <summary>The point lies on the same side of every edge.</summary>
    bool Encloses(Vector2 point)
    {
        var (left, right, from) = (false, false, corners[^1]);
        foreach (var to in corners)
        {
            var side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            (left, right, from) = (left || side > 0, right || side < 0, to);
        }

        // A zero counts for neither side, so border points are in, but corners all on one line
        // enclose nothing. For the square (0,0), (1,0), (1,1), (0,1), the point (2, 0.5) gives
        // 0.5, then -1: out.
        return left != right;
    }
}
