namespace Tambor.Engine;

/// <summary>The test of a ray against an axis-aligned box around the origin.</summary>
static class Slabs
{
    /// <summary>Whether the ray is in the box somewhere in its length. The entry is negative if it starts inside.</summary>
    public static bool Cross(Vector3 origin, Vector3 direction, Vector3 half, float length, out float entry, out Vector3 face)
    {
        (entry, face) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step) = (origin[axis], direction[axis]);
            if (step == 0)
            {
                if (MathF.Abs(from) > half[axis]) return false;
                continue;
            }

            var side = MathF.CopySign(1, step);
            var near = (-side * half[axis] - from) / step;
            exit = MathF.Min(exit, (side * half[axis] - from) / step);
            if (near > entry) (entry, face) = (near, Vector3.Zero.WithElement(axis, -side));
        }

        return entry <= exit && exit > 0 && entry <= length;
    }
}
