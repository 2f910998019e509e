namespace Tambor.Engine;

/// <summary>
/// Named states, each of which poses some nodes as a function of the seconds spent in it. The first state plays at first,
/// and a node that the present state does not pose is at rest. A state may lie on a layer above the first: each such
/// layer plays a state of its own over what lies below it, as much as its weight says (none at first).
/// </summary>
public sealed class Animator : Component
{
    const float DefaultFade = 0.12f;

    readonly List<Limb> limbs = [];
    readonly Dictionary<string, int> states = [];
    readonly List<Layer> layers = [];
    float fadeLength;

    public string Current { get; private set; } = "";

    /// <summary>The time spent in the present state, at <see cref="Speed"/>.</summary>
    public float Elapsed { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Added to the time that the motions see, so that a crowd does not move in step.</summary>
    public float Phase { get; set; }

    /// <summary>
    /// Adds a state, or one more node to it, on <paramref name="layer"/> (0, the first, unless it plays over others). The
    /// node's pose at its first mention is its rest.
    /// </summary>
    public Animator State(string name, Node node, Func<float, Pose> motion, int layer = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        if (states.TryGetValue(name, out var known) && known != layer)
            throw new ArgumentException($"The animation state \"{name}\" lies on layer {known}, not {layer}.", nameof(layer));
        if (layer == 0 && Current.Length == 0) Current = name;
        states[name] = layer;
        while (layers.Count < layer) layers.Add(new Layer());
        if (layer > 0 && layers[layer - 1].State.Length == 0) layers[layer - 1].State = name;
        var limb = limbs.Find(each => each.Node == node);
        if (limb is null) limbs.Add(limb = new Limb(node));
        limb.Motions[name] = motion;
        return this;
    }

    /// <summary>How much a layer above the first shows over those below it, from 0 to 1.</summary>
    public float LayerWeight(int layer) => layer == 0 ? 1 : layer <= layers.Count ? layers[layer - 1].Weight : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(layer);
        if (layer > layers.Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "The animator has no such layer.");
        layers[layer - 1].Weight = Maths.Clamp01(weight);
    }

    /// <summary>
    /// Blends into a state over <paramref name="fade"/> seconds, on the layer it lies on. Asking for the state that its layer
    /// plays changes nothing.
    /// </summary>
    public void Play(string state, float fade = DefaultFade)
    {
        if (LayerOf(state) is var layer and > 0)
        {
            if (layers[layer - 1].State != state) (layers[layer - 1].State, layers[layer - 1].Elapsed) = (state, 0);
        }
        else if (state != Current) Restart(state, fade);
    }

    /// <summary>Plays a state from its beginning, even if it is the present one.</summary>
    public void Restart(string state, float fade = 0)
    {
        if (LayerOf(state) is var layer and > 0)
        {
            (layers[layer - 1].State, layers[layer - 1].Elapsed) = (state, 0);
            return;
        }

        (Current, Elapsed, fadeLength) = (state, 0, fade);
        foreach (var limb in limbs) limb.Left = limb.Shown;
    }

    protected internal override void OnLateFrame()
    {
        Elapsed += Time.Delta * Speed;
        foreach (var layer in layers) layer.Elapsed += Time.Delta * Speed;
        var blend = Elapsed < fadeLength ? Elapsed / fadeLength : 1;
        foreach (var limb in limbs)
        {
            var wanted = limb.Motions.TryGetValue(Current, out var motion) ? motion(Elapsed + Phase) : default;
            var pose = Pose.Lerp(limb.Left, wanted, blend);
            foreach (var layer in layers)
            {
                if (layer.Weight > 0 && limb.Motions.TryGetValue(layer.State, out var over))
                    pose = Pose.Lerp(pose, over(layer.Elapsed + Phase), layer.Weight);
            }

            limb.Show(pose);
        }
    }

    int LayerOf(string state) =>
        states.TryGetValue(state, out var layer) ? layer : throw new KeyNotFoundException($"There is no animation state \"{state}\".");

    /// <summary>A layer above the first: the state it plays, for how long, and how much it shows.</summary>
    sealed class Layer
    {
        public string State { get; set; } = "";

        public float Elapsed { get; set; }

        public float Weight { get; set; }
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
