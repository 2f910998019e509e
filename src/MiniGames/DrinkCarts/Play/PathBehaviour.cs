namespace Tambor.YLPXC;

/// <summary>A node of the road round a board. At a decision node a leaving cart is sent to a cashier or a waiting slot.</summary>
public sealed class PathBehaviour(bool decides = false) : Component
{
    public PathBehaviour? nextPathNode { get; set; }

    public bool isWatting => decides;

    public Vector3 Position => Node.Position;
}
