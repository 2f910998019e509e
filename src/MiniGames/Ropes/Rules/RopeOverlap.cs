namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// Whether a rope has another lying over it: a sphere of <see cref="Reach"/> swept straight up from any of its links meets a
/// link of another rope, at any height. Ropes side by side, or one only below, do not count. The scene asks it of its ropes'
/// chains every check, and the proof of its rig's.
/// </summary>
public static class RopeOverlap
{
    public const float Reach = 0.2f;

    /// <summary>Far enough up to pass over everything on the table.</summary>
    const float Sky = 100;

    public static bool AnyOver(IReadOnlyList<RopeChain> chains)
    {
        for (var a = 0; a < chains.Count; a++)
        {
            if (IsUnder(chains, a)) return true;
        }

        return false;
    }

    public static bool IsUnder(IReadOnlyList<RopeChain> chains, int rope)
    {
        var under = chains[rope];
        for (var i = 0; i < under.LinkCount; i++)
        {
            var from = under.LinkCentre(i);
            var to = from + Vector3.UnitY * Sky;
            for (var b = 0; b < chains.Count; b++)
            {
                if (b == rope) continue;
                var other = chains[b];
                for (var j = 0; j < other.LinkCount; j++)
                {
                    var (p, q) = (other.Points[j], other.Points[j + 1]);
                    var near = Reach + other.Radius;
                    if (from.Y > MathF.Max(p.Y, q.Y) + near || from.X < MathF.Min(p.X, q.X) - near || from.X > MathF.Max(p.X, q.X) + near
                        || from.Z < MathF.Min(p.Z, q.Z) - near || from.Z > MathF.Max(p.Z, q.Z) + near)
                    {
                        continue;
                    }

                    var (s, t) = RopeSolver.ClosestParameters(from, to, p, q);
                    var gap = Vector3.Distance(Vector3.Lerp(from, to, s), Vector3.Lerp(p, q, t));
                    if (gap < near) return true;
                }
            }
        }

        return false;
    }
}
