namespace Tambor.Art;

/// <summary>
/// The effect nodes of a scene that have finished playing, by style, parked out of sight at its top, so that a burst costs
/// no new node. It watches those that play and parks each once it is over. It goes with its scene, and so does all that it
/// holds.
/// </summary>
sealed class EffectPool : Component
{
    const string HolderName = "ParkedEffects";

    readonly Dictionary<ParticleStyle, Stack<Node>> parked = [];
    readonly List<Playing> playing = [];

    /// <summary>The active scene's pool, made on first use.</summary>
    public static EffectPool OfActiveScene()
    {
        if (Scenes.Active.Root.Find(HolderName)?.Get<EffectPool>() is { } pool) return pool;
        var holder = new Node(HolderName, new EffectPool());
        holder.SetParent(null);
        return holder.Get<EffectPool>();
    }

    /// <summary>A new node for bursts of the style.</summary>
    public static Node Make(ParticleStyle style) => new("Effect", new Particles(style));

    /// <summary>A parked node of the style, active under <paramref name="parent"/> and set to play afresh, or null.</summary>
    public Node? Take(ParticleStyle style, Node parent)
    {
        if (!parked.TryGetValue(style, out var stack)) return null;
        while (stack.TryPop(out var node))
        {
            if (!node.IsAlive) continue;
            node.SetParent(parent, keepWorldPose: false);
            node.LocalRotation = Quaternion.Identity;
            node.Active = true;
            return node;
        }

        return null;
    }

    /// <summary>Parks the node once it has played out, unless its life ends before.</summary>
    public void ParkWhenOver(ParticleStyle style, Node node, Particles particles) =>
        playing.Add(new Playing(style, node, particles, node.Life));

    /// <summary>Makes parked nodes of the style until there are this many.</summary>
    public void Stock(ParticleStyle style, int count)
    {
        while (StackOf(style).Count < count) Park(style, Node.Add(Make(style).Hidden()));
    }

    /// <summary>Parks a node that has played out; with the scene gone, the node goes too.</summary>
    public void Park(ParticleStyle style, Node node)
    {
        if (!IsAlive)
        {
            node.Destroy();
            return;
        }

        node.Active = false;
        node.SetParent(Node, keepWorldPose: false);
        node.Recycle();
        StackOf(style).Push(node);
    }

    // Parked in the order in which they began, as waits for each would be.
    protected override void OnFrame()
    {
        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var each = playing[i];
            if (each.Life.IsOver) continue;
            if (each.Particles.IsPlaying) playing[kept++] = each;
            else Park(each.Style, each.Node);
        }

        playing.RemoveRange(kept, playing.Count - kept);
    }

    /// <summary>What would have been parked here goes with the scene, even where it plays beyond it.</summary>
    protected override void OnDestroy()
    {
        foreach (var each in playing)
        {
            if (!each.Life.IsOver) each.Node.Destroy();
        }
    }

    Stack<Node> StackOf(ParticleStyle style)
    {
        if (!parked.TryGetValue(style, out var stack)) parked[style] = stack = new Stack<Node>();
        return stack;
    }

    readonly record struct Playing(ParticleStyle Style, Node Node, Particles Particles, Lifetime Life);
}
