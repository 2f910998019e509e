namespace Tambor;

/// <summary>How a set of pools parks its objects and hands them back.</summary>
/// <param name="NewestFirst">The object parked last comes back first, as from a stack; otherwise the oldest does.</param>
/// <param name="KeepsWorldPose">A parked object keeps where it stood in the world, so its pose is the one it has under the
/// pool; otherwise it keeps its local pose.</param>
/// <param name="Activates">An object taken from the pool comes active; otherwise the taker shows it once it has dressed it.</param>
public sealed record PoolParking(bool NewestFirst, bool KeepsWorldPose, bool Activates)
{
    /// <summary>The oldest first, its local pose kept, and active as it comes back: the pools of most games.</summary>
    public static readonly PoolParking Queue = new(NewestFirst: false, KeepsWorldPose: false, Activates: true);

    /// <summary>The newest first, its world pose kept, and left inactive for the taker to show.</summary>
    public static readonly PoolParking Stack = new(NewestFirst: true, KeepsWorldPose: true, Activates: false);
}
