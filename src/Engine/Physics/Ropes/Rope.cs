namespace Tambor.Engine;

/// <summary>
/// A rope hung between two nodes: a chain of links, each a child node with a capsule collider and a picture of its own,
/// simulated by the <see cref="RopeWorld"/> above it. <see cref="Regenerate"/> makes the links afresh, straight from
/// <see cref="Head"/> to <see cref="End"/>; <see cref="LinkPoses"/> and <see cref="Restore"/> record and lay back a tangle.
/// </summary>
public sealed class Rope : Component
{
    const int Sides = 12;

    RopeWorld? world;

    /// <summary>The node that the rope's first end is tied to.</summary>
    public Node? Head { get; set; }

    /// <summary>The node that the rope's last end is tied to.</summary>
    public Node? End { get; set; }

    public float Length { get; set; } = 4;

    public int LinkCount { get; set; } = 16;

    public float Radius { get; set; } = 0.15f;

    /// <summary>Whether a press can land on the links, or goes through them to what lies behind.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>The rope's skin.</summary>
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The links, in order from the head; empty until <see cref="Regenerate"/>.</summary>
    public IReadOnlyList<Node> Links => Node.Children;

    /// <summary>The simulated chain, once the links are made.</summary>
    public RopeChain? Chain { get; private set; }

    /// <summary>Makes the links anew, straight from the head to the end, and hands them to the world's solver.</summary>
    public void Regenerate()
    {
        if (Head is null || End is null) throw new InvalidOperationException("A rope needs both of its ends before its links are made.");
        world?.Forget(this);
        Node.DestroyChildren();
        Chain = new RopeChain(Head.Position, End.Position, Length, LinkCount, Radius);
        var mesh = LinkMesh();
        for (var i = 0; i < LinkCount; i++)
        {
            Node.Add(new Node($"Link{i}", new CapsuleCollider(Radius, Chain.LinkLength + 2 * Radius) { TakesPresses = TakesPresses }, new MeshView(mesh, Material))
            {
                Layer = Node.Layer,
            });
        }

        Place();
        if (Node.IsLive) Join();
    }

    /// <summary>Each link's position and rotation, in order: what <see cref="Restore"/> lays back.</summary>
    public List<(Vector3 Position, Quaternion Rotation)> LinkPoses()
    {
        List<(Vector3, Quaternion)> poses = new(Links.Count);
        foreach (var link in Links) poses.Add((link.Position, link.Rotation));
        return poses;
    }

    /// <summary>Lays the links where <see cref="LinkPoses"/> found them, at rest.</summary>
    public void Restore(IReadOnlyList<(Vector3 Position, Quaternion Rotation)> poses)
    {
        if (Chain is null) throw new InvalidOperationException("The rope's links are not made yet.");
        var links = new (Vector3, Vector3)[poses.Count];
        for (var i = 0; i < poses.Count; i++) links[i] = (poses[i].Position, poses[i].Rotation * Vector3.UnitY);
        Chain.Restore(links);
        Place();
    }

    protected override void OnEnable() => Join();

    protected override void OnDisable() => world?.Forget(this);

    void Join()
    {
        if (Chain is null) return;
        world = Node.FindAbove<RopeWorld>() ?? throw new InvalidOperationException($"{Node} hangs under no {nameof(RopeWorld)}.");
        world.Keep(this);
    }

    /// <summary>The ends' targets from where their nodes stand now.</summary>
    internal void Follow()
    {
        if (Chain is null || Head is null || End is null) return;
        (Chain.HeadTarget, Chain.TailTarget) = (Head.Position, End.Position);
    }

    /// <summary>Stands each link on its stretch of the chain, its up axis along it.</summary>
    internal void Place()
    {
        if (Chain is null) return;
        for (var i = 0; i < Chain.LinkCount && i < Links.Count; i++)
        {
            var link = Links[i];
            link.Position = Chain.LinkCentre(i);
            link.Rotation = RotationAlong(Chain.LinkAxis(i));
        }
    }

    /// <summary>The rotation that turns the up axis onto <paramref name="axis"/>, the shortest way.</summary>
    public static Quaternion RotationAlong(Vector3 axis)
    {
        if (axis == Vector3.Zero) return Quaternion.Identity;
        var dot = Vector3.Dot(Vector3.UnitY, axis);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var cross = Vector3.Cross(Vector3.UnitY, axis);
        return Quaternion.Normalize(new Quaternion(cross, 1 + dot));
    }

    /// <summary>
    /// One capsule that all the rope's links share; neighbours overlap by their round ends, so the rope reads as one tube.
    /// Ropes of the same links share it for the whole run, so that a level built again takes the same mesh.
    /// </summary>
    Mesh LinkMesh()
    {
        var (length, made) = (Length / LinkCount, PerRun<LinkMeshes>.Value.BySize);
        if (made.TryGetValue((length, Radius), out var mesh)) return mesh;
        var half = new Vector3(0, length / 2, 0);
        return made[(length, Radius)] = new MeshBuilder().Detail(Sides).Paint().Capsule(-half, half, Radius).Build();
    }

    sealed class LinkMeshes
    {
        public Dictionary<(float Length, float Radius), Mesh> BySize { get; } = [];
    }
}
