namespace Tambor.YLPXC;

/// <summary>A point of the road round the board. At a decision node a leaving cart is sent to a cashier or a slot.</summary>
public sealed record PathNode(Vector3 Position, PathNode? nextPathNode, bool isWatting = false);
