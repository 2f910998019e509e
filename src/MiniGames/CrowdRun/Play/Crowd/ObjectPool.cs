namespace Tambor.RunnerM;

/// <summary>Copies of a template made once, under one parent, and handed out by switching them on.</summary>
public sealed class ObjectPool<T> where T : Component
{
    readonly List<T> _pool = [];
    int warmed;

    /// <summary>Makes <paramref name="amount"/> copies under <paramref name="parent"/>, all switched off.</summary>
    public ObjectPool(Func<Node> prefab, int amount, Node parent)
    {
        (_prefab, _parent) = (prefab, parent);
        CreatePool(amount);
    }

    public Func<Node> _prefab { get; }

    /// <summary>Whether an exhausted pool makes one more copy; nothing sets it.</summary>
    public bool _autoExpand { get; set; }

    public Node _parent { get; }

    public IReadOnlyList<T> Copies => _pool;

    public void CreatePool(int amount)
    {
        for (var i = 0; i < amount; i++) CreateObject();
    }

    /// <summary>One more copy, born switched off so that it wakes only when taken; the flag is not read.</summary>
    public T CreateObject(bool isActiveByDefault = false)
    {
        _ = isActiveByDefault;
        var node = _parent.Add(_prefab().Hidden());
        var copy = node.Get<T>();
        _pool.Add(copy);
        return copy;
    }

    /// <summary>The first copy that is not both switched on and enabled.</summary>
    public bool HasFreeObject(out T obj)
    {
        foreach (var copy in _pool)
        {
            if (copy.Node.Active && copy.Enabled) continue;
            obj = copy;
            return true;
        }

        obj = null!;
        return false;
    }

    /// <summary>
    /// Wakes and puts back to sleep up to <paramref name="count"/> more of the copies that have never been taken, so that
    /// their parts are made a few at a time rather than all in the frame that first needs them. True once all are.
    /// </summary>
    public bool Warm(int count)
    {
        for (; count > 0 && warmed < _pool.Count; warmed++)
        {
            var node = _pool[warmed].Node;
            if (node.Active) continue;
            node.Active = true;
            node.Active = false;
            count--;
        }

        return warmed == _pool.Count;
    }

    public T GetFreeObject()
    {
        if (HasFreeObject(out var free)) return free;
        if (_autoExpand) return CreateObject();
        throw new InvalidOperationException(string.Format("没有类型  {0}", typeof(T).Name));
    }
}
