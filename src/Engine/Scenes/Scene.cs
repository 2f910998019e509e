namespace Tambor.Engine;

/// <summary>The nodes that come and go together, and the owner of work that should end when they do.</summary>
public sealed class Scene : Owner
{
    internal Scene(string name) => Root = Node.Root(name);

    public string Name => Root.Name;

    /// <summary>The parent of the scene's top nodes.</summary>
    public Node Root { get; }

    public override Lifetime Life => Root.Life;

    /// <summary>How often a level's worth of its things has been dropped and built anew, as a level's restart does.</summary>
    public int Renewals { get; private set; }

    /// <summary>
    /// Says that a level's worth of things has just been dropped for new ones, so that the memory they held can be given
    /// back, as it is at a new scene; the heap would otherwise keep its high water for the rest of the scene.
    /// </summary>
    public void Renew() => Renewals++;

    /// <inheritdoc cref="Node.Add(Node)"/>
    public Node Add(Node node) => Root.Add(node);
}
