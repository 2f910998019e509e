namespace Tambor.SodaCanMergeGame;

/// <summary>Objects made from one template and handed out again once they come back, hidden under one root.</summary>
sealed class Pools<T> where T : Component
{
    readonly Queue<T> _queue = new();
    Func<Node> prefab = null!;
    Node rootTran = null!;

    public void Init(Func<Node> template, Node root) => (prefab, rootTran) = (template, root);

    public T GetObject()
    {
        if (_queue.Count == 0) _queue.Enqueue(rootTran.Add(prefab().Hidden()).Get<T>());
        return _queue.Dequeue();
    }

    public void RecycleObject(T obj)
    {
        if (!obj.IsAlive) return;
        obj.Node.Active = false;
        obj.Node.SetParent(rootTran);
        if (!_queue.Contains(obj)) _queue.Enqueue(obj);
    }

    /// <summary>Gives it back after a while; the wait ends with the owner, a level as a rule.</summary>
    public void DelayTimeRecycleObject(Owner owner, T obj, float delay) => owner.After(delay, () => RecycleObject(obj));

    /// <summary>Destroys the objects at hand; those handed out and not given back stay.</summary>
    public void DestorySelf()
    {
        while (_queue.TryDequeue(out var obj)) obj.Node.Destroy();
    }
}
