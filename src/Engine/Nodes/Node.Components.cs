using System.Runtime.InteropServices;

namespace Tambor.Engine;

// Adding and finding components.
public sealed partial class Node
{
    readonly List<Component> components = [];

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component and returns it. On a live node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Its first component of that class or interface, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new KeyNotFoundException($"{this} has no {typeof(T).Name}.");

    /// <summary>The component on the first node of that name at any depth; both must exist.</summary>
    public T Get<T>(string name) where T : class =>
        (Search(name) ?? throw new KeyNotFoundException($"{this} has no descendant \"{name}\".")).Get<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first live one on this node or its nearest ancestor that has one: what the finger is handed to.</summary>
    internal T? FindLiveAbove<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsLive && component is T handler) return handler;
            }
        }

        return null;
    }

    /// <summary>On this node or its first descendant that has one, depth first.</summary>
    public T? FindBelow<T>(bool activeOnly = false) where T : class
    {
        if (activeOnly && !active) return null;
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (child.FindBelow<T>(activeOnly) is { } found) return found;
        }

        return null;
    }

    /// <summary>On this node and all its descendants, depth first.</summary>
    public List<T> AllBelow<T>(bool activeOnly = false) where T : class
    {
        var found = new List<T>();
        Gather(found, activeOnly);
        return found;
    }

    void Gather<T>(List<T> into, bool activeOnly)
    {
        if (activeOnly && !active) return;
        foreach (var component in components)
        {
            if (component is T match) into.Add(match);
        }

        foreach (var child in children) child.Gather(into, activeOnly);
    }

    void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Sync();
    }

    void DestroyComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Destroyed();
    }
}
