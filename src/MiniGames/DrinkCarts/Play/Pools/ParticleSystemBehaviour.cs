namespace Tambor.YLPXC;

/// <summary>A pooled effect: it plays once where it is put, and goes back to its pool when it has died away.</summary>
public sealed class ParticleSystemBehaviour(PoolEnum poolEnum) : Component
{
    Particles Particles => Node.Get<Particles>();

    /// <summary>Takes an effect of the kind from the pool and plays it at a world point.</summary>
    public static Node Play(PoolEnum kind, Node parent, Vector3 position, float scale)
    {
        var node = PoolManager.Instance.GetANodeByType(kind);
        node.SetParent(parent);
        (node.Position, node.WorldScale) = (position, new Vector3(scale));
        node.Get<Particles>().Play();
        return node;
    }

    protected override void OnLateFrame()
    {
        if (!Particles.IsPlaying) PoolManager.Instance.ReturnANodeByType(poolEnum, Node);
    }
}
