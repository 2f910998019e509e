namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// One rope of a level: it makes the simulated rope's links between its peg and its plug, lays them back where the level
/// recorded them, and tells whether another rope lies over it. The recorded poses are this rope's own, and go with it.
/// </summary>
sealed class RopeComponent(IReadOnlyList<LinkPose> recorded) : Component
{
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

    /// <summary>The simulated chain under the links, as the rope solver moves it.</summary>
    public RopeChain Chain => rope?.Chain ?? throw new InvalidOperationException($"{Node.Name} has no links yet.");

    /// <summary>
    /// Some link of another rope lies above one of this rope's, at any height: <see cref="RopeOverlap"/> asked of the level's
    /// <paramref name="chains"/>, of which this rope's is number <paramref name="index"/>.
    /// </summary>
    public bool IsTrigger(IReadOnlyList<RopeChain> chains, int index) => RopeOverlap.IsUnder(chains, index);
}
