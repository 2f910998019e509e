namespace Tambor.Engine;

/// <summary>
/// One rope as the solver sees it: a chain of points a link apart, its first and last held where its ends are. Plain data,
/// so that a test or a level builder can step ropes with no scene.
/// </summary>
public sealed class RopeChain
{
    /// <summary>A point a link, and one more: the links lie between neighbouring points.</summary>
    public Vector3[] Points { get; }

    internal Vector3[] Previous { get; }

    /// <summary>Where the ends are asked to be by the end of the next step; the solver moves them there over its sub-steps.</summary>
    public Vector3 HeadTarget { get; set; }

    public Vector3 TailTarget { get; set; }

    public float LinkLength { get; }

    /// <summary>Half the rope's thickness: two ropes keep twice this between their axes.</summary>
    public float Radius { get; }

    public int LinkCount => Points.Length - 1;

    /// <summary>A straight rope from <paramref name="head"/> to <paramref name="tail"/>, at rest, of links that add up to <paramref name="length"/>.</summary>
    public RopeChain(Vector3 head, Vector3 tail, float length, int links, float radius)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(links, 1);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (LinkLength, Radius) = (length / links, radius);
        Points = new Vector3[links + 1];
        Previous = new Vector3[links + 1];
        for (var i = 0; i <= links; i++) Points[i] = Previous[i] = Vector3.Lerp(head, tail, i / (float)links);
        (HeadTarget, TailTarget) = (head, tail);
    }

    public Vector3 Head => Points[0];

    public Vector3 Tail => Points[^1];

    /// <summary>The middle of link <paramref name="link"/>.</summary>
    public Vector3 LinkCentre(int link) => (Points[link] + Points[link + 1]) / 2;

    /// <summary>The direction of link <paramref name="link"/>, from the head's side to the tail's.</summary>
    public Vector3 LinkAxis(int link) => (Points[link + 1] - Points[link]).Unit;

    /// <summary>Lays the rope along the links' centres and axes that were recorded of it, at rest.</summary>
    public void Restore(ReadOnlySpan<(Vector3 Centre, Vector3 Axis)> links)
    {
        if (links.Length != LinkCount)
        {
            throw new ArgumentException($"The rope has {LinkCount} links, and {links.Length} were recorded.", nameof(links));
        }

        var half = LinkLength / 2;
        for (var i = 0; i < links.Length; i++) Points[i] = links[i].Centre - links[i].Axis * half;
        Points[^1] = links[^1].Centre + links[^1].Axis * half;
        Points.CopyTo(Previous, 0);
        (HeadTarget, TailTarget) = (Head, Tail);
    }

    /// <summary>How far the rope moved in its last step, at its most: near zero once it hangs still.</summary>
    public float LastMove
    {
        get
        {
            var most = 0f;
            for (var i = 0; i < Points.Length; i++) most = MathF.Max(most, Vector3.Distance(Points[i], Previous[i]));
            return most;
        }
    }
}
