namespace Tambor.DOZI;

/// <summary>
/// Pools of ready objects by tag on the engine's pools, filled at the start and handed out oldest first; when every one is
/// out, a few more are made. The objects that a tag has handed out are kept, so that they can all be put back at once.
/// </summary>
public sealed class PoolManager : ObjectPools
{
    /// <summary>One tag's template and how many to make at first.</summary>
    public sealed record Pool(string tag, Func<Node> prefab, int size);

    /// <summary>Declared for pooled objects that recycle themselves; nothing implements it.</summary>
    public interface IPoolObj
    {
        void Recycle(float delayTime);
    }

    /// <summary>A third more objects than tags, at the least one, when a pool runs dry.</summary>
    const float Growth = 1.5f;

    readonly Dictionary<string, (Template Template, List<Node> Out)> poolDictionary = [];

    public PoolManager(params Pool[] pools) => this.pools = pools;

    public IReadOnlyList<Pool> pools { get; }

    public Node parent => Node;

    public static PoolManager Instance => SceneLookup<PoolManager>.Existing
        ?? throw new InvalidOperationException("The scene has no pool manager.");

    protected override void OnCreate()
    {
        foreach (var pool in pools)
        {
            var template = new Template(pool.tag, pool.prefab);
            CreatPool(pool.tag, pool.size, template);
            poolDictionary[pool.tag] = (template, []);
        }
    }

    public Node? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var pool))
        {
            Log.Warning("Pool with tag " + tag + " doesn't exist!");
            return null;
        }

        if (Count(tag) == 0)
        {
            var more = Math.Max(1, (int)MathF.Ceiling(Growth * poolDictionary.Count));
            for (var i = 0; i < more; i++) PushObj(tag, pool.Template.Build());
        }

        var node = GetObj(pool.Template, parent);
        (node.Position, node.Rotation) = (position, rotation);
        pool.Out.Add(node);
        return node;
    }

    public Node? SpawnFromPool(int tag, Vector3 position) => SpawnFromPool($"{tag}", position, Quaternion.Identity);

    public void DespawnToPool(string tag)
    {
        if (!poolDictionary.TryGetValue(tag, out var pool))
        {
            Log.Warning("Pool with tag" + tag + " doesn't exist!");
            return;
        }

        foreach (var node in pool.Out) PushObj(tag, node);
        pool.Out.Clear();
    }

    public void DelayDespawn(Node g, float delayTime, Action? callBack) => Run(DelaySetActiveFalse(g, delayTime, callBack));

    public async Routine DelaySetActiveFalse(Node g, float delayTime, Action? callBack)
    {
        await Wait(delayTime);
        foreach (var (_, handedOut) in poolDictionary.Values) handedOut.Remove(g);
        PushObj(g);
        callBack?.Invoke();
    }
}
