using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>
/// The boxes and the two effects, by kind, over the frame's object pools on the same node. A new copy is named with a
/// running number across all kinds; a returned one is handed out again before another is made.
/// </summary>
public sealed class PoolManager : SingletonMono<PoolManager>
{
    readonly Dictionary<PoolEnum, Template> poolPrefabs = [];
    int nameIndex = 1;

    ObjectPools Pools => Node.Get<ObjectPools>();

    public static Node Build() => new(nameof(PoolManager), new PoolManager(), new ObjectPools());

    /// <summary>A kind registered again takes the new template and keeps its free objects.</summary>
    public void RegisterPool(PoolEnum poolEnum, Func<Node> template) =>
        poolPrefabs[poolEnum] = new Template(poolEnum.ToString(), template);

    /// <summary>An active object of the kind, under the pool manager until its taker moves it.</summary>
    public Node GetANodeByType(PoolEnum poolEnum)
    {
        var template = poolPrefabs[poolEnum];
        var node = Pools.GetObj(template, Node);
        if (node.Name == template.Name) node.Name = $"{template.Name}{nameIndex++}";
        node.Active = true;
        return node;
    }

    /// <summary>Parks the object: what it owned ends, and it waits inactive for the next taker.</summary>
    public void ReturnANodeByType(PoolEnum poolEnum, Node node) => Pools.PushObj(poolEnum.ToString(), node);
}
