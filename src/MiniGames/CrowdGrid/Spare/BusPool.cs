namespace Tambor.ZuzozArOvEdu;

/// <summary>A pool of dancers. Nothing in the game makes it.</summary>
public sealed class BusPool(Template dancer) : Component
{
    public readonly Stack<Node> DancerPool = [];

    public Node GetPeople(Node parent)
    {
        if (!DancerPool.TryPop(out var node)) return parent.Add(dancer.Build());
        node.SetParent(parent, keepWorldPose: false);
        node.Active = true;
        return node;
    }

    public void SetPeople(Node node)
    {
        if (DancerPool.Contains(node)) return;
        node.SetParent(Node);
        DancerPool.Push(node);
        node.Active = false;
    }
}
