namespace Tambor;

/// <summary>
/// Pools of objects by name, parked under this component's node. An object is named like its template, so pushing it under
/// its own name returns it to where it came from. Parking ends everything that the object owns; how an object is parked and
/// handed back is the <paramref name="parking"/>'s, by default the oldest first with its local pose kept.
/// </summary>
public class ObjectPools(PoolParking? parking = null) : Component
{
    readonly PoolParking parking = parking ?? PoolParking.Queue;

    readonly Dictionary<string, PoolData> poolDic = [];
    Node? poolParent;

    /// <summary>Where the pools hang: this component's own node, found again after a <see cref="Clear"/>.</summary>
    Node PoolParent => poolParent is { IsAlive: true } ? poolParent : poolParent = Node;

    /// <summary>A parked or new copy, active, under <paramref name="parent"/> or at the top of the active scene.</summary>
    public Node GetObj(Template template, Node? parent = null)
    {
        if (Take(template.Name, parent) is { } parked) return parked;
        var copy = template.Spawn(parent);
        copy.Active = true;
        return copy;
    }

    public void GetObj(Template? template, Action<Node> callBack)
    {
        if (template is null) Log.Error("当前预制体对象为空！");
        else callBack(GetObj(template));
    }

    /// <summary>Hands over an object of a resource path: at once from the pool, or else when it has been loaded.</summary>
    public void GetObj(string name, Action<Node> callBack)
    {
        if (Take(name, parent: null) is { } parked)
        {
            callBack(parked);
            return;
        }

        Load(name, loaded =>
        {
            if (loaded is null) Log.Error($"找不到当前物品{name}");
            else callBack(loaded.Named(name));
        });
    }

    /// <summary>Parks an object. One that is parked already, or destroyed, is left alone.</summary>
    public void PushObj(string name, Node obj)
    {
        if (!IsAlive) return;
        if (!poolDic.TryGetValue(name, out var pool)) poolDic[name] = pool = new PoolData(PoolParent.Add(new Node(name)), parking);
        pool.PushObj(obj);
    }

    /// <summary>Parks an object under its own name.</summary>
    public void PushObj(Node obj) => PushObj(obj.Name, obj);

    /// <summary>Fills a new pool in advance; false if the pool exists.</summary>
    public bool CreatPool(string poolName, int count, Template template)
    {
        if (!IsNullOrEmpty(poolName))
        {
            Log.Warning($"{poolName}创建失败，当前已存在该对象池！");
            return false;
        }

        for (var i = 0; i < count; i++) PushObj(poolName, template.Build());
        return true;
    }

    /// <summary>There is no such pool. One whose objects are all in use still counts as a pool.</summary>
    public bool IsNullOrEmpty(string poolName) => !poolDic.ContainsKey(poolName);

    /// <summary>Destroys a pool with what is parked in it.</summary>
    public void RemoveInScene(string poolName)
    {
        if (poolDic.Remove(poolName, out var pool)) pool.Destroy();
    }

    /// <summary>Forgets every pool, and destroys nothing.</summary>
    public void Clear()
    {
        poolDic.Clear();
        poolParent = null;
    }

    /// <summary>Makes a copy of the template at a resource path, or gives null.</summary>
    protected virtual void Load(string path, Action<Node?> loaded) => loaded(ResMgr.Instance.Load<Node>(path));

    /// <summary>The next parked object of a pool, moved to <paramref name="parent"/>, or null if none is parked.</summary>
    public Node? Take(string name, Node? parent) => poolDic.GetValueOrDefault(name)?.GetObj(parent);

    /// <summary>How many objects are parked in a pool.</summary>
    public int Count(string poolName) => poolDic.GetValueOrDefault(poolName)?.Count ?? 0;
}
