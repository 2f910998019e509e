namespace Tambor.Engine;

/// <summary>
/// Named states, each of which poses some nodes as a function of the seconds spent in it. The first state plays at first,
/// and a node that the present state does not pose is at rest.
/// </summary>
public sealed class Animator : Component
{
    const float DefaultFade = 0.12f;

    readonly List<Limb> limbs = [];
    readonly HashSet<string> states = [];
    float fadeLength;

    public string Current { get; private set; } = "";

    /// <summary>The time spent in the present state, at <see cref="Speed"/>.</summary>
    public float Elapsed { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Added to the time that the motions see, so that a crowd does not move in step.</summary>
    public float Phase { get; set; }

    /// <summary>Adds a state, or one more node to it. The node's pose at its first mention is its rest.</summary>
    public Animator State(string name, Node node, Func<float, Pose> motion)
    {
        if (states.Count == 0) Current = name;
        states.Add(name);
        var limb = limbs.Find(known => known.Node == node);
        if (limb is null) limbs.Add(limb = new Limb(node));
        limb.Motions[name] = motion;
        return this;
    }

    /// <summary>Blends into a state over <paramref name="fade"/> seconds. Asking for the present state changes nothing.</summary>
    public void Play(string state, float fade = DefaultFade)
    {
        if (state != Current) Restart(state, fade);
    }

    /// <summary>Plays a state from its beginning, even if it is the present one.</summary>
    public void Restart(string state, float fade = 0)
    {
        if (!states.Contains(state)) throw new KeyNotFoundException($"There is no animation state \"{state}\".");
        (Current, Elapsed, fadeLength) = (state, 0, fade);
        foreach (var limb in limbs) limb.Left = limb.Shown;
    }

    protected internal override void OnLateFrame()
    {
        Elapsed += Time.Delta * Speed;
        var blend = Elapsed < fadeLength ? Elapsed / fadeLength : 1;
        foreach (var limb in limbs)
        {
            var wanted = limb.Motions.TryGetValue(Current, out var motion) ? motion(Elapsed + Phase) : default;
            limb.Show(Pose.Lerp(limb.Left, wanted, blend));
        }
    }

    sealed class Limb(Node node)
    {
        readonly (Vector3 Offset, Quaternion Rotation, Vector3 Scale) rest = (node.Offset, node.LocalRotation, node.Scale);

        public Node Node => node;

        public Dictionary<string, Func<float, Pose>> Motions { get; } = [];

        /// <summary>The pose in which the last state left it.</summary>
        public Pose Left { get; set; }

        public Pose Shown { get; private set; }

        public void Show(Pose pose)
        {
            if (pose == Shown) return;
            Shown = pose;
            node.Offset = rest.Offset + pose.Move;
            node.LocalRotation = rest.Rotation * Quaternion.Euler(pose.Turn);
            node.Scale = rest.Scale * (Vector3.One + pose.Grow);
        }
    }
}
