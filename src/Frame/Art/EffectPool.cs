namespace Tambor.Art;

/// <summary>
/// The effect nodes that have finished playing, by style, parked out of sight at the top of the scene that was active then,
/// so that a burst costs no new node. Those of a scene that has gone are dropped as they come up.
/// </summary>
sealed class EffectPool
{
    readonly Dictionary<ParticleStyle, Stack<Node>> parked = [];
    Node? holder;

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

    public void Park(ParticleStyle style, Node node)
    {
        if (holder is not { IsAlive: true })
        {
            holder = new Node("ParkedEffects").Hidden();
            holder.SetParent(null);
        }

        node.Active = false;
        node.SetParent(holder, keepWorldPose: false);
        node.Recycle();
        if (!parked.TryGetValue(style, out var stack)) parked[style] = stack = new Stack<Node>();
        stack.Push(node);
    }
}
