using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>
/// A named thing with a pose, children and components. A new node is only a description: its components wake when it
/// joins a scene, so a template can be built in any order.
/// </summary>
public sealed partial class Node : Owner, INodePart
{
    readonly List<Node> children = [];
    Lifetime? life;
    bool active = true;

    public Node(string name, params ReadOnlySpan<INodePart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsLive"/> for the effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>It is in a scene, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Ends when the node is destroyed or <see cref="Recycle">recycled</see>, not when it is merely hidden.</summary>
    public override Lifetime Life
    {
        get
        {
            life ??= new Lifetime();
            if (!IsAlive) life.End();
            return life;
        }
    }

    /// <summary>Its place among its siblings; on a canvas, later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The descendant at a path such as "Roof/Arrow", which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{this} has no child \"{path}\".");

    /// <summary>Adds components and children. Children keep their local pose.</summary>
    public Node With(params ReadOnlySpan<INodePart?> parts)
    {
        foreach (var part in parts) part?.AddTo(this);
        return this;
    }

    /// <summary>Adds a child, keeping its local pose, and returns the child.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>; null means the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var isMoving = Parent is not null;
        Attach(parent ?? Scenes.Active.Root, keepWorldPose);

        // A callback may move it out of a subtree that is being hidden, before its own components have been told.
        if (MarkLiveness() || isMoving) SyncSubtree();
    }

    /// <summary>Moves it out of the active scene, so that it lasts for the run.</summary>
    public Node Persist()
    {
        SetParent(Runtime.Current.Scenes.Persistent);
        return this;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for everything under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Roof/Arrow", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node.Child(path.AsSpan(step));
            if (node is null) return null;
        }

        return node;
    }

    /// <summary>The first node of that name at any depth, depth first, beginning with this one.</summary>
    public Node? Search(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
        {
            if (child.Search(name) is { } found) return found;
        }

        return null;
    }

    /// <summary>Ends every tween, timer and routine of this node and its descendants, ready for another use.</summary>
    public void Recycle()
    {
        var old = life;
        life = null;
        old?.End();
        for (var i = 0; i < children.Count; i++) children[i].Recycle();
    }

    /// <summary>Removes it and its descendants at once. Destroying a destroyed node does nothing.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        var doomed = new List<Node>();
        Collect(doomed);
        foreach (var node in doomed) (node.IsAlive, node.IsLive) = (false, false);
        foreach (var node in doomed) node.life?.End();
        foreach (var node in doomed) node.SyncComponents();
        foreach (var node in doomed) node.DestroyComponents();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    void INodePart.AddTo(Node node) => node.Add(this);

    internal static Node Root(string name) => new(name) { IsLive = true };

    /// <summary>Adds a whole scene's nodes before any of them wakes, so that they can find each other.</summary>
    internal void AddTogether(List<Node> nodes)
    {
        foreach (var node in nodes) node.Attach(this, keepWorldPose: false);
        foreach (var node in nodes) node.MarkLiveness();
        foreach (var node in nodes) node.SyncSubtree();
    }

    void Attach(Node parent, bool keepWorldPose)
    {
        if (!IsAlive || !parent.IsAlive) throw new InvalidOperationException($"{this} or {parent} has been destroyed.");
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be its own descendant.");
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation, WorldScale) = (position, rotation, scale);
    }

    Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }

        return null;
    }

    void Collect(List<Node> into)
    {
        into.Add(this);
        foreach (var child in children) child.Collect(into);
    }

    // The whole subtree knows its new state before any component hears of it.
    void RefreshLiveness()
    {
        if (MarkLiveness()) SyncSubtree();
    }

    bool MarkLiveness()
    {
        var live = IsAlive && active && Parent is { IsLive: true };
        if (live == IsLive) return false;
        IsLive = live;
        foreach (var child in children) child.MarkLiveness();
        return true;
    }

    void SyncSubtree()
    {
        SyncComponents();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SyncSubtree();

            // A callback moved or destroyed a child: go over them again, which is harmless to those already told.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
