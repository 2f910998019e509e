using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tambor.Engine;

/// <summary>Converts between the engine's vectors and the 2D solver's.</summary>
static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this SolverVector v) => new(v.X, v.Y);
}
