namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// One rope of a level: it makes the simulated rope's links between its peg and its plug, lays them back where the level
/// recorded them, and tells whether another rope lies over it. The recorded poses are this rope's own, and go with it.
/// </summary>
sealed class RopeComponent(IReadOnlyList<LinkPose> recorded) : Component
{
    /// <summary>Well above anything on the table, so that the sweep meets all that lies over a link.</summary>
    const float Sky = 40;

    readonly List<Hit> hits = [];
    Collider[] colliders = [];
    List<(Vector3 Position, Quaternion Rotation)>? savedTrans;

    public string tag { get; init; } = GameController.RopeTag;

    public Rope? rope { get; init; }

    public Node? head { get; init; }

    /// <summary>The rope's end: the plug, whose picture takes the section material.</summary>
    public Node? end { get; init; }

    public float lenght { get; init; }

    public int count { get; init; }

    public Material ropeMat { get; init; } = Material.Plain;

    public Material inRopeMat { get; init; } = Material.Plain;

    /// <summary>Whether its links count their contacts with other ropes, for the drag control.</summary>
    public bool countsContacts { get; init; }

    public IReadOnlyList<Node> ropeTrans { get; private set; } = [];

    public int RecordedLinks => savedTrans?.Count ?? 0;

    protected override void OnCreate() => SavedBody();

    /// <summary>Records the tangle that the level was made with, on this rope.</summary>
    public void SavedBody() => savedTrans = rope is null ? null : [.. recorded.Select(pose => ((Vector3, Quaternion))pose)];

    /// <summary>Makes the rope's links afresh, straight from its peg to its plug, each tagged as a rope's.</summary>
    public void Refresh()
    {
        if (rope is null) return;
        (rope.Head, rope.End, rope.Length, rope.LinkCount, rope.Material) = (head, end?.FindBelow<TieMark>()?.Node ?? end, lenght, count, ropeMat);
        // The taps look only for plugs and sockets: a rope in front of one lets the tap through.
        (rope.Radius, rope.TakesPresses) = (RopeTable.RopeRadius, false);
        end?.Get<MeshView>().Material = inRopeMat;
        rope.Regenerate();
        ropeTrans = [.. rope.Links];
        colliders = [.. ropeTrans.Select(link => link.Get<Collider>())];
        foreach (var link in ropeTrans)
        {
            link.Tag = tag;
            if (!countsContacts) continue;
            link.Get<Collider>().IsTrigger = true;
            link.Add(new RopeColliderCheck());
        }
    }

    /// <summary>Lays the links where they were recorded; a record of another length is refused.</summary>
    public void LoadBody()
    {
        if (rope is null || savedTrans is null) return;
        if (savedTrans.Count != rope.Links.Count)
            throw new InvalidOperationException($"{Node.Name} recorded {savedTrans.Count} links and has {rope.Links.Count}.");
        rope.Restore(savedTrans);
    }

    /// <summary>The box around the rope's links as they lie now.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var collider in colliders) (min, max) = (Vector3.Min(min, collider.Bounds.Min), Vector3.Max(max, collider.Bounds.Max));
            return (min, max);
        }
    }

    /// <summary>
    /// Some link of another of <paramref name="ropes"/> lies above one of this rope's, at any height. Each sweep asks only the
    /// links of the ropes whose box its column passes through, with <paramref name="boxes"/> taken once for the check.
    /// </summary>
    public bool IsTrigger(IReadOnlyList<RopeComponent> ropes, IReadOnlyList<(Vector3 Min, Vector3 Max)> boxes)
    {
        foreach (var link in ropeTrans)
        {
            var from = link.Position;
            for (var r = 0; r < ropes.Count; r++)
            {
                var (min, max) = boxes[r];
                if (ropes[r] == this || from.X < min.X - RopeOverlap.Reach || from.X > max.X + RopeOverlap.Reach
                    || from.Z < min.Z - RopeOverlap.Reach || from.Z > max.Z + RopeOverlap.Reach || from.Y > max.Y + RopeOverlap.Reach)
                {
                    continue;
                }

                foreach (var hit in Physics.SphereCastAll(new Ray(from, Vector3.UnitY), RopeOverlap.Reach, hits, Sky, ropes[r].colliders))
                {
                    if (hit.Node.Tag == tag && hit.Node.Parent?.Parent?.Find<RopeComponent>() is { } other && other != this) return true;
                }
            }
        }

        return false;
    }
}
