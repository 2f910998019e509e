namespace Tambor.Kit;

/// <summary>A kit game's pools, which live and die with its scene.</summary>
public sealed class KitPoolMgr : ObjectPools
{
    public static KitPoolMgr Instance => KitGameMgr.Instance.Pool;

    /// <summary>Forgets every pool and destroys what is parked in them.</summary>
    public void DestroyAll()
    {
        Node.DestroyChildren();
        Clear();
    }
}
