namespace Tambor.ZuzozArOvEdu;

/// <summary>The pool of short-lived effects: a template of each kind, and every object it has made, active or not.</summary>
public sealed class StackObjectsManager(IReadOnlyDictionary<StackObjectType, Func<Node>> templates) : SceneSingleton<StackObjectsManager>
{
    readonly List<Node> _stackObjectPool = [];

    /// <summary>The last idle object of the kind, or a new one; it comes active, for the caller to place and play.</summary>
    public StackObjectBehaviour GetNewObject(StackObjectType type)
    {
        for (var i = _stackObjectPool.Count - 1; i >= 0; i--)
        {
            var pooled = _stackObjectPool[i];
            if (pooled.Active || pooled.Get<StackObjectBehaviour>().type != type) continue;
            pooled.Active = true;
            return pooled.Get<StackObjectBehaviour>();
        }

        var made = Node.Add(templates[type]().With(new StackObjectBehaviour(this, type)));
        _stackObjectPool.Add(made);
        return made.Get<StackObjectBehaviour>();
    }

    /// <summary>Only an object of this pool goes back: under the manager, switched off.</summary>
    public void RecycleObject(Node pooled)
    {
        if (!_stackObjectPool.Contains(pooled)) return;
        pooled.SetParent(Node, keepWorldPose: false);
        pooled.Recycle();
        pooled.Active = false;
    }
}
