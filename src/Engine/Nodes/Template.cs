namespace Tambor.Engine;

/// <summary>A named recipe for a node, from which any number of copies can be made.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A new copy, named like the template and not yet in a scene.</summary>
    public Node Build() => build().Named(name);

    /// <summary>A new copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Scenes.Active.Root).Add(Build());
}
