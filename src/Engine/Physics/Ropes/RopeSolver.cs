namespace Tambor.Engine;

/// <summary>
/// Steps ropes together: gravity, links that keep their length, a floor, and ropes that push each other apart without
/// passing through. A step is cut into sub-steps short enough that an end moving at <see cref="FastestEnd"/> travels less
/// than a rope's thickness in one; a crossing then always keeps the side it had at the start of the sub-step, so one rope
/// lying over another stays over it however the ends are dragged. The same ropes stepped the same way end the same.
/// </summary>
public sealed class RopeSolver
{
    /// <summary>The fastest an end is dragged, in units a second, that the sub-steps are cut for by default.</summary>
    public const float TopSpeed = 12;

    /// <summary>The fastest that any end of these ropes is dragged: a game whose ends move slower asks for fewer sub-steps.</summary>
    public float FastestEnd { get; set; } = TopSpeed;

    /// <summary>How often each sub-step walks over the links and the contacts: fewer is cheaper and a little stretchier.</summary>
    public int Iterations { get; set; } = 8;
    const float Drag = 3;
    const float Coincident = 1e-6f;

    readonly List<RopeChain> chains = [];
    readonly List<Contact> candidates = [];
    (Vector3 Low, Vector3 High)[] bounds = [];
    (Vector3 Low, Vector3 High)[] ropeBounds = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The height below which no rope sinks, or none.</summary>
    public float? Floor { get; set; }

    public IReadOnlyList<RopeChain> Chains => chains;

    public void Add(RopeChain chain) => chains.Add(chain);

    public void Remove(RopeChain chain) => chains.Remove(chain);

    public void Clear() => chains.Clear();

    /// <summary>Moves every rope on by <paramref name="seconds"/>, its ends to their targets.</summary>
    public void Step(float seconds)
    {
        if (chains.Count == 0 || seconds <= 0) return;
        var thinnest = float.MaxValue;
        foreach (var chain in chains) thinnest = MathF.Min(thinnest, chain.Radius);
        // Both ropes of a crossing may move: each travels at most half a thickness in a sub-step.
        var subSteps = Math.Clamp((int)MathF.Ceiling(FastestEnd * seconds / (thinnest / 2)), 1, 16);
        var h = seconds / subSteps;
        FindCandidates(FastestEnd * seconds);

        Span<Vector3> heads = chains.Count <= 64 ? stackalloc Vector3[chains.Count] : new Vector3[chains.Count];
        Span<Vector3> tails = chains.Count <= 64 ? stackalloc Vector3[chains.Count] : new Vector3[chains.Count];
        for (var c = 0; c < chains.Count; c++) (heads[c], tails[c]) = (chains[c].Head, chains[c].Tail);

        for (var s = 1; s <= subSteps; s++)
        {
            var share = s / (float)subSteps;
            TakeNormals();
            for (var c = 0; c < chains.Count; c++)
            {
                var chain = chains[c];
                Integrate(chain, h);
                chain.Points[0] = Vector3.Lerp(heads[c], chain.HeadTarget, share);
                chain.Points[^1] = Vector3.Lerp(tails[c], chain.TailTarget, share);
            }

            for (var i = 0; i < Iterations; i++)
            {
                foreach (var chain in chains) KeepLinks(chain);
                for (var k = 0; k < candidates.Count; k++) Separate(candidates[k]);
                if (Floor is { } floor) KeepAbove(floor);
            }
        }
    }

    void Integrate(RopeChain chain, float h)
    {
        var keep = MathF.Max(0, 1 - Drag * h);
        var fall = Gravity * (h * h);
        var points = chain.Points;
        var previous = chain.Previous;
        for (var i = 0; i < points.Length; i++)
        {
            var velocity = (points[i] - previous[i]) * keep;
            previous[i] = points[i];
            if (i > 0 && i < points.Length - 1) points[i] += velocity + fall;
        }
    }

    static void KeepLinks(RopeChain chain)
    {
        var points = chain.Points;
        var last = points.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var offset = points[i + 1] - points[i];
            var length = offset.Length();
            if (length < Coincident) continue;
            var wa = i == 0 ? 0f : 1f;
            var wb = i + 1 == last ? 0f : 1f;
            if (wa + wb == 0) continue;
            var fix = offset * ((length - chain.LinkLength) / length / (wa + wb));
            points[i] += fix * wa;
            points[i + 1] -= fix * wb;
        }
    }

    void KeepAbove(float floor)
    {
        foreach (var chain in chains)
        {
            var least = floor + chain.Radius;
            for (var i = 1; i < chain.Points.Length - 1; i++)
            {
                if (chain.Points[i].Y < least) chain.Points[i].Y = least;
            }
        }
    }

    /// <summary>The pairs of links of different ropes that could meet in this step, found once for all its sub-steps.</summary>
    void FindCandidates(float reach)
    {
        candidates.Clear();
        var links = 0;
        foreach (var chain in chains) links += chain.LinkCount;
        if (bounds.Length < links) bounds = new (Vector3, Vector3)[links];
        if (ropeBounds.Length < chains.Count) ropeBounds = new (Vector3, Vector3)[chains.Count];

        // Each link's box once, and each rope's around them, so that ropes far apart are passed over whole.
        var first = 0;
        for (var c = 0; c < chains.Count; c++)
        {
            var chain = chains[c];
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var i = 0; i < chain.LinkCount; i++)
            {
                var box = Bounds(chain.Points[i], chain.Points[i + 1], 0);
                bounds[first + i] = box;
                (low, high) = (Vector3.Min(low, box.Low), Vector3.Max(high, box.High));
            }

            ropeBounds[c] = (low, high);
            first += chain.LinkCount;
        }

        var firstA = 0;
        for (var a = 0; a < chains.Count; a++)
        {
            var firstB = firstA + chains[a].LinkCount;
            for (var b = a + 1; b < chains.Count; b++)
            {
                var (ca, cb) = (chains[a], chains[b]);
                var margin = new Vector3(ca.Radius + cb.Radius + reach);
                if (Overlap(ropeBounds[a].Low - margin, ropeBounds[a].High + margin, ropeBounds[b].Low, ropeBounds[b].High))
                {
                    for (var i = 0; i < ca.LinkCount; i++)
                    {
                        var (loA, hiA) = bounds[firstA + i];
                        (loA, hiA) = (loA - margin, hiA + margin);
                        for (var j = 0; j < cb.LinkCount; j++)
                        {
                            var (loB, hiB) = bounds[firstB + j];
                            if (Overlap(loA, hiA, loB, hiB)) candidates.Add(new Contact(ca, i, cb, j));
                        }
                    }
                }

                firstB += cb.LinkCount;
            }

            firstA += chains[a].LinkCount;
        }
    }

    /// <summary>Each pair keeps, for the sub-step, the side that the first of its links is on now.</summary>
    void TakeNormals()
    {
        for (var k = 0; k < candidates.Count; k++)
        {
            var contact = candidates[k];
            var (pa, pb, _, _) = Closest(contact);
            var apart = pa - pb;
            var normal = apart.Length() > Coincident ? Vector3.Normalize(apart) : contact.Normal;
            candidates[k] = contact with { Normal = normal == Vector3.Zero ? Vector3.UnitY : normal };
        }
    }

    void Separate(Contact contact)
    {
        var (pa, pb, s, t) = Closest(contact);
        var apart = pa - pb;
        var gap = contact.A.Radius + contact.B.Radius;
        var along = Vector3.Dot(apart, contact.Normal);

        // Near, or already through: pushed back along the side it came from. Far to one side: left alone.
        if (along >= gap || (along >= 0 && apart.LengthSquared() >= gap * gap)) return;

        var (a, i, b, j) = (contact.A, contact.I, contact.B, contact.J);
        var wa0 = Weight(a, i) * (1 - s);
        var wa1 = Weight(a, i + 1) * s;
        var wb0 = Weight(b, j) * (1 - t);
        var wb1 = Weight(b, j + 1) * t;
        var sum = wa0 * (1 - s) + wa1 * s + wb0 * (1 - t) + wb1 * t;
        if (sum < Coincident) return;
        var push = contact.Normal * ((gap - along) / sum);
        a.Points[i] += push * wa0;
        a.Points[i + 1] += push * wa1;
        b.Points[j] -= push * wb0;
        b.Points[j + 1] -= push * wb1;
    }

    static float Weight(RopeChain chain, int point) => point == 0 || point == chain.Points.Length - 1 ? 0 : 1;

    static (Vector3 OnA, Vector3 OnB, float S, float T) Closest(in Contact contact)
    {
        var (p1, q1) = (contact.A.Points[contact.I], contact.A.Points[contact.I + 1]);
        var (p2, q2) = (contact.B.Points[contact.J], contact.B.Points[contact.J + 1]);
        var (s, t) = ClosestParameters(p1, q1, p2, q2);
        return (Vector3.Lerp(p1, q1, s), Vector3.Lerp(p2, q2, t), s, t);
    }

    /// <summary>Where along two segments their closest points lie, each from 0 at its start to 1 at its end.</summary>
    public static (float S, float T) ClosestParameters(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        if (a <= Coincident && e <= Coincident) return (0, 0);
        if (a <= Coincident) return (0, Maths.Clamp01(f / e));
        var c = Vector3.Dot(d1, r);
        if (e <= Coincident) return (Maths.Clamp01(-c / a), 0);
        var b = Vector3.Dot(d1, d2);
        var denominator = a * e - b * b;
        var s = denominator > Coincident ? Maths.Clamp01((b * f - c * e) / denominator) : 0;
        var t = (b * s + f) / e;
        if (t < 0) (s, t) = (Maths.Clamp01(-c / a), 0);
        else if (t > 1) (s, t) = (Maths.Clamp01((b - c) / a), 1);
        return (s, t);
    }

    static (Vector3 Low, Vector3 High) Bounds(Vector3 a, Vector3 b, float margin) =>
        (Vector3.Min(a, b) - new Vector3(margin), Vector3.Max(a, b) + new Vector3(margin));

    static bool Overlap(Vector3 loA, Vector3 hiA, Vector3 loB, Vector3 hiB) =>
        loA.X <= hiB.X && loB.X <= hiA.X && loA.Y <= hiB.Y && loB.Y <= hiA.Y && loA.Z <= hiB.Z && loB.Z <= hiA.Z;

    /// <summary>Link <see cref="I"/> of <see cref="A"/> and link <see cref="J"/> of <see cref="B"/>, and the side from B to A.</summary>
    readonly record struct Contact(RopeChain A, int I, RopeChain B, int J, Vector3 Normal = default);
}
