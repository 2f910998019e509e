using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Tambor.Engine;

/// <summary>
/// The overlap test of triggers and queries. The solver's general test puts a proxy of each shape on the heap, which a
/// heap of balls in a trigger would pay on every step; the manifolds of circles and polygons make none.
/// </summary>
static class Overlap2D
{
    /// <summary>Whether two placed shapes overlap.</summary>
    public static bool Test(Shape a, SolverTransform at, Shape b, SolverTransform bt)
    {
        var manifold = default(Manifold);
        switch (a, b)
        {
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref manifold, first, ref at, second, ref bt);
                break;
            case (PolygonShape first, CircleShape second):
                Collision.CollidePolygonAndCircle(ref manifold, first, ref at, second, ref bt);
                break;
            case (CircleShape first, PolygonShape second):
                Collision.CollidePolygonAndCircle(ref manifold, second, ref bt, first, ref at);
                break;
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref manifold, first, ref at, second, ref bt);
                break;
            default:
                return Collision.TestOverlap(a, 0, b, 0, ref at, ref bt);
        }

        return manifold.PointCount > 0;
    }
}
