namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// Whether a rope has another lying over it: a sphere of <see cref="Reach"/> swept straight up from any of its links meets a
/// link of another rope, at any height. Ropes side by side, or one only below, do not count.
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
                    var (s, t) = RopeSolver.ClosestParameters(from, to, p, q);
                    var gap = Vector3.Distance(Vector3.Lerp(from, to, s), Vector3.Lerp(p, q, t));
                    if (gap < Reach + other.Radius) return true;
                }
            }
        }

        return false;
    }
}
