namespace Tambor.Engine;

/// <summary>The nodes that come and go together, and the owner of work that should end when they do.</summary>
public sealed class Scene : Owner
{
    internal Scene(string name) => Root = Node.Root(name);

    public string Name => Root.Name;

    /// <summary>The parent of the scene's top nodes.</summary>
    public Node Root { get; }

    public override Lifetime Life => Root.Life;

    /// <inheritdoc cref="Node.Add(Node)"/>
    public Node Add(Node node) => Root.Add(node);
}
