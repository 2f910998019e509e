namespace Tambor.YLPXC;

/// <summary>
/// An exit wall: a cart that reaches it leaves by the road, joining at one of its nodes. At a forward exit that node is
/// the decision node itself, and the cart ends facing back along it.
/// </summary>
public sealed class WallBehaviour(PathBehaviour[] joins, bool forward) : Component
{
    public IReadOnlyList<PathBehaviour> paths => joins;

    public bool isForward => forward;
}
