/*
 * Reuses nodes by hiding and showing them, with one queue of hidden nodes per name. GetObject
 * takes the oldest from its queue; when there is none it builds a node, sends it through
 * PushObject and takes it straight out again. Whoever is done with a node returns it through
 * PushObject.
 */
namespace Tambor.SBMGM;

/// <summary>Objects kept by their template's name, to be shown again instead of made anew. Nothing in the game uses it.</summary>
public sealed class ObjectPool
{
    const string PoolName = "CubePool";

    readonly Dictionary<string, Queue<Node>> objectPool = [];

    public static ObjectPool Instance => PerRun<ObjectPool>.Value;

    public Node GetObject(string name, Func<Node> template, Node parent)
    {
        // A reused node stays under the parent it already has; template and parent matter only
        // when a new one is made.
        if (objectPool.TryGetValue(name, out var queue) && queue.Count > 0) return Shown(queue.Dequeue());
        var pool = parent.Find(PoolName) ?? parent.Add(new Node(PoolName));
        var made = pool.Add(template().Named(name));
        PushObject(made);
        return Shown(objectPool[name].Dequeue());
    }

    public void PushObject(Node node)
    {
        var key = node.Name.Replace("(Clone)", "");
        if (!objectPool.TryGetValue(key, out var queue)) objectPool[key] = queue = new Queue<Node>();
        queue.Enqueue(node);
        node.Active = false;
    }

    static Node Shown(Node node)
    {
        node.Active = true;
        return node;
    }
}
