namespace Tambor;

/// <summary>Searches of the node tree, and the test that keeps taps on the interface from the game world.</summary>
public static class TransHelper
{
    /// <summary>Every descendant, depth first; for a node without children, the node itself.</summary>
    public static List<Node> FindChild(Node parent) => parent.Children.Count == 0 ? [parent] : [.. Descendants(parent)];

    /// <summary>The node at a name or path below the root, or failing that below one of its descendants.</summary>
    public static Node? FindChild(Node root, string name) =>
        root.Find(name) ?? Descendants(root).Select(node => node.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>The component of each node that <see cref="FindChild(Node)"/> lists and that has one.</summary>
    public static List<T> FindChildCommon<T>(Node obj) where T : class =>
        [.. FindChild(obj).Select(node => node.Find<T>()).OfType<T>()];

    /// <summary>The pointer is over the interface, or a modal panel is open: the game world must ignore the tap.</summary>
    public static bool IsPointerOverUIGameObject() => Pointer.IsOverUi || UIManager.UnMouseClick;

    static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
}
