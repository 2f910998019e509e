namespace Tambor.DOZI;

/// <summary>Queues of ready objects by tag, made at the start; when every one is out, a few more are made.</summary>
public sealed class PoolManager : Component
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

    readonly Dictionary<string, Queue<Node>> poolDictionary = [];

    public PoolManager(params Pool[] pools) => this.pools = pools;

    public IReadOnlyList<Pool> pools { get; }

    public Node parent => Node;

    public static PoolManager Instance => SceneLookup<PoolManager>.Existing
        ?? throw new InvalidOperationException("The scene has no pool manager.");

    protected override void OnCreate()
    {
        foreach (var pool in pools)
        {
            var queue = new Queue<Node>();
            for (var i = 0; i < pool.size; i++) queue.Enqueue(Made(pool));
            poolDictionary[pool.tag] = queue;
        }
    }

    Node Made(Pool pool)
    {
        var made = parent.Add(pool.prefab());
        made.Active = false;
        return made;
    }

    public Node? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            Log.Warning("Pool with tag " + tag + " doesn't exist!");
            return null;
        }

        for (var i = 0; i < queue.Count; i++)
        {
            var node = queue.Dequeue();
            queue.Enqueue(node);
            if (node.Active) continue;
            node.Active = true;
            (node.Position, node.Rotation) = (position, rotation);
            return node;
        }

        var template = pools.First(pool => pool.tag == tag);
        var more = Math.Max(1, (int)MathF.Ceiling(Growth * poolDictionary.Count));
        for (var i = 0; i < more; i++) queue.Enqueue(Made(template));
        return SpawnFromPool(tag, position, rotation);
    }

    public Node? SpawnFromPool(int tag, Vector3 position) => SpawnFromPool($"{tag}", position, Quaternion.Identity);

    public void DespawnToPool(string tag)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            Log.Warning("Pool with tag" + tag + " doesn't exist!");
            return;
        }

        foreach (var node in queue) node.Active = false;
    }

    public void DelayDespawn(Node g, float delayTime, Action? callBack) => Run(DelaySetActiveFalse(g, delayTime, callBack));

    public async Routine DelaySetActiveFalse(Node g, float delayTime, Action? callBack)
    {
        await Wait(delayTime);
        g.SetParent(parent);
        g.Active = false;
        callBack?.Invoke();
    }
}
