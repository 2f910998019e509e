using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// The arithmetic of a track over the lanes: the car meets, in turn, rows of things side by side (planks or a pair of
/// gates, one a lane) and gaps, each of which takes as many planks as it is long. A route is a lane for every row; it wins
/// when the car reaches every gap with planks enough to bridge it.
/// </summary>
public static class PlankRoute
{
    /// <summary>Things on the two lanes closer than this along the road are met together, as one row.</summary>
    public const float RowMargin = 1.5f;

    /// <summary>A run of things side by side across the road: what each lane holds between <see cref="Start"/> and <see cref="End"/>.</summary>
    public sealed record Row(float Start, float End, Stop? Left, Stop? Right)
    {
        public Stop? this[Lane lane] => lane == Lane.Left ? Left : Right;
    }

    /// <summary>What one lane of a row holds: a gate, or planks to pick up.</summary>
    public sealed record Stop(GateRule? Gate, int Planks)
    {
        public int Apply(int count) => Gate is { } gate ? gate.Apply(count) : count + Planks;
    }

    /// <summary>How a route ended: won, or lost at a gap, with the planks carried at each step.</summary>
    public readonly record struct Outcome(bool Won, int Planks, int LostAtGap);

    /// <summary>The rows of a track, from the start.</summary>
    public static List<Row> Rows(PlankLevel level)
    {
        var things = new List<(float Start, float End, Lane Lane, Stop Stop)>();
        foreach (var row in level.Planks) things.Add((row.Z, row.End, row.Lane, new Stop(null, row.Count)));
        foreach (var pair in level.Gates)
        {
            things.Add((pair.Z, pair.Z, Lane.Left, new Stop(pair[Lane.Left], 0)));
            things.Add((pair.Z, pair.Z, Lane.Right, new Stop(pair[Lane.Right], 0)));
        }

        things.Sort((a, b) => a.Start.CompareTo(b.Start));
        var rows = new List<Row>();
        foreach (var (start, end, lane, stop) in things)
        {
            if (rows.Count > 0 && start <= rows[^1].End + RowMargin && rows[^1][lane] is null)
            {
                var last = rows[^1];
                rows[^1] = lane == Lane.Left
                    ? last with { End = MathF.Max(last.End, end), Left = stop }
                    : last with { End = MathF.Max(last.End, end), Right = stop };
                continue;
            }

            rows.Add(lane == Lane.Left ? new Row(start, end, stop, null) : new Row(start, end, null, stop));
        }

        return rows;
    }

    /// <summary>Drives a route: a lane for each row, in turn.</summary>
    public static Outcome Drive(PlankLevel level, List<Row> rows, IReadOnlyList<Lane> lanes)
    {
        var drive = new Driving(level, rows);
        var row = 0;
        while (row < rows.Count && drive.Take(lanes[row])) row++;

        drive.CrossTo(float.PositiveInfinity);
        return new Outcome(!drive.IsLost, drive.Planks, drive.IsLost ? drive.Gap : -1);
    }

    /// <summary>
    /// A route driven a row at a time: the planks carried, the gaps crossed on the way, each taking its length in planks,
    /// and whether one was too long for what was carried.
    /// </summary>
    public sealed class Driving(PlankLevel level, List<Row> rows)
    {
        readonly List<TrackSpan> gaps = [.. level.Gaps];

        public int Planks { get; private set; }

        /// <summary>The rows driven through so far.</summary>
        public int Row { get; private set; }

        /// <summary>The gap to cross next, or the one that was too long.</summary>
        public int Gap { get; private set; }

        public bool IsLost { get; private set; }

        /// <summary>Every row driven, and the gaps after them are within what is carried.</summary>
        public bool IsWon
        {
            get
            {
                if (IsLost || Row < rows.Count) return false;
                var planks = Planks;
                for (var gap = Gap; gap < gaps.Count; gap++)
                {
                    if ((planks -= Need(gap)) < 0) return false;
                }

                return true;
            }
        }

        /// <summary>The gaps before the next row crossed, then that row in a lane: false once the route has ended or been lost.</summary>
        public bool Take(Lane lane)
        {
            if (IsLost || Row == rows.Count) return false;
            CrossTo(rows[Row].Start);
            if (!IsLost) Planks = rows[Row][lane]?.Apply(Planks) ?? Planks;
            Row++;
            return true;
        }

        /// <summary>Crosses every gap that starts no later than this, and stops at one that is too long.</summary>
        public void CrossTo(float z)
        {
            for (; !IsLost && Gap < gaps.Count && gaps[Gap].Start <= z; Gap++)
            {
                var (laid, bridged) = Cross(Planks, Need(Gap));
                if (!bridged)
                {
                    IsLost = true;
                    return;
                }

                Planks -= laid;
            }
        }

        int Need(int gap) => PlankRoute.Need(gaps[gap]);
    }

    /// <summary>The planks that bridge a gap: one a unit of its length.</summary>
    public static int Need(TrackSpan gap) => Maths.RoundToInt(gap.Length);

    /// <summary>
    /// A car with <paramref name="planks"/> at a gap of <paramref name="need"/>: how many it lays, and whether that bridges
    /// it. One that falls short lays all it has and drops into the gap.
    /// </summary>
    public static (int Laid, bool Bridged) Cross(int planks, int need) => (Math.Min(planks, need), planks >= need);

    /// <summary>Every route over the rows, as lanes: the first row's lane changes slowest.</summary>
    public static IEnumerable<Lane[]> Routes(int rows)
    {
        for (var bits = 0; bits < 1 << rows; bits++)
        {
            var lanes = new Lane[rows];
            for (var i = 0; i < rows; i++) lanes[i] = (bits >> (rows - 1 - i) & 1) == 0 ? Lane.Left : Lane.Right;
            yield return lanes;
        }
    }

    /// <summary>The route that wins with the most planks left over, or null when none wins.</summary>
    public static Lane[]? Best(PlankLevel level)
    {
        var rows = Rows(level);
        Lane[]? best = null;
        var most = -1;
        foreach (var lanes in Routes(rows.Count))
        {
            var outcome = Drive(level, rows, lanes);
            if (!outcome.Won || outcome.Planks <= most) continue;
            (best, most) = (lanes, outcome.Planks);
        }

        return best;
    }

    /// <summary>The share of routes that win, which says how hard a track is.</summary>
    public static double WinningShare(PlankLevel level)
    {
        var rows = Rows(level);
        var (won, all) = (0, 0);
        foreach (var lanes in Routes(rows.Count))
        {
            all++;
            if (Drive(level, rows, lanes).Won) won++;
        }

        return (double)won / all;
    }
}
