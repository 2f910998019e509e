namespace Tambor.FallingBlocks;

/// <summary>A list of pooled things that is its own pool: it hands out the first one not in use, and makes more when it may.</summary>
public sealed class Pooling<T> : List<T> where T : PoolingObject, new()
{
    Func<Node>? referenceObject;

    public bool createMoreIfNeeded { get; set; } = true;

    public Node? mParent { get; private set; }

    public Vector3 mStartPos { get; private set; }

    /// <summary>Called with each thing that the pool makes, before it is first used.</summary>
    public Action<T>? OnObjectCreationCallBack { get; set; }

    public Pooling<T> Initialize(Func<Node> refObject, Node? parent) => Initialize(0, refObject, parent, startState: false);

    public Pooling<T> Initialize(int amount, Func<Node> refObject, Node? parent, bool startState) =>
        Initialize(amount, refObject, parent, Vector3.Zero, startState);

    public Pooling<T> Initialize(int amount, Func<Node> refObject, Node? parent, Vector3 worldPos, bool startState)
    {
        (mParent, mStartPos, referenceObject) = (parent, worldPos, refObject);
        Clear();
        for (var i = 0; i < amount; i++)
        {
            var made = CreateObject(parent, null);
            if (startState) made.OnCollect();
            else made.OnRelease();
        }

        return this;
    }

    /// <summary>The first thing not in use, under <paramref name="parent"/> or the pool's own; null if there is none and none may be made.</summary>
    public T? Collect(Node? parent = null, Vector3? position = null, bool localPosition = true)
    {
        var found = Find(static item => !item.isUsing);
        if (found is null)
        {
            if (!createMoreIfNeeded) return null;
            found = CreateObject(parent, position);
        }

        var node = found.Node;
        var under = parent ?? mParent;
        if (node.Parent != under) node.SetParent(under, keepWorldPose: false);
        if (localPosition) node.LocalPosition = position ?? mStartPos;
        else node.Position = position ?? mStartPos;
        found.OnCollect();
        return found;
    }

    public void Release(T? obj)
    {
        if (obj is null || !Contains(obj)) return;
        obj.OnRelease();
    }

    public void ReleaseAll()
    {
        foreach (var item in this) item.OnRelease();
    }

    public List<T> GetAllWithState(bool active) => FindAll(item => item.isUsing == active);

    /// <summary>Makes one more from the template, named after its kind and the pool's count.</summary>
    public T CreateObject(Node? parent, Vector3? position)
    {
        var template = referenceObject ?? throw new InvalidOperationException("The pool has not been given its template.");
        var item = new T();
        var node = template().With(item);
        node.Name = item.objectName + Count;
        (parent ?? mParent)?.Add(node);
        node.LocalPosition = position ?? mStartPos;
        Add(item);
        OnObjectCreationCallBack?.Invoke(item);
        return item;
    }
}
