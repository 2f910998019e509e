namespace Tambor.Art;

/// <summary>
/// The effect nodes of a scene that have finished playing, by style, parked out of sight at its top, so that a burst costs
/// no new node. It goes with its scene, and so does all that it holds.
/// </summary>
sealed class EffectPool : Component
{
    const string HolderName = "ParkedEffects";

    readonly Dictionary<ParticleStyle, Stack<Node>> parked = [];

    /// <summary>The active scene's pool, made on first use.</summary>
    public static EffectPool OfActiveScene()
    {
        if (Scenes.Active.Root.Find(HolderName)?.Get<EffectPool>() is { } pool) return pool;
        var holder = new Node(HolderName, new EffectPool()).Hidden();
        holder.SetParent(null);
        return holder.Get<EffectPool>();
    }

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
        if (!parked.TryGetValue(style, out var stack)) parked[style] = stack = new Stack<Node>();
        stack.Push(node);
    }
}
