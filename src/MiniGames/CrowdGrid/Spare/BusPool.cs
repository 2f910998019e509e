namespace Tambor.ZuzozArOvEdu;

/// <summary>A pool of dancers, the newest first, each shown as it comes back. Nothing in the game makes it.</summary>
public sealed class BusPool(Template dancer) : ObjectPools(PoolParking.Stack with { Activates = true })
{
    const string DancerPool = nameof(DancerPool);

    public Node GetPeople(Node parent) => Take(DancerPool, parent) ?? parent.Add(dancer.Build());

    public void SetPeople(Node node) => PushObj(DancerPool, node);
}
