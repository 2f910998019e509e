namespace Tambor;

/// <summary>One pool: the parked objects are the inactive children of its node, oldest first.</summary>
sealed class PoolData(Node fatherObj, PoolParking parking)
{
    public int Count => fatherObj.Children.Count;

    public void PushObj(Node obj)
    {
        if (!obj.IsAlive || obj.Parent == fatherObj) return;
        obj.Active = false;
        obj.SetParent(fatherObj, parking.KeepsWorldPose);
        obj.Recycle();
    }

    /// <summary>Moves the oldest object, or the newest, to <paramref name="parent"/> and activates it if the parking says so; null if
    /// the pool is empty.</summary>
    public Node? GetObj(Node? parent)
    {
        var parked = fatherObj.Children;
        if (parked.Count == 0) return null;
        var next = parked[parking.NewestFirst ? parked.Count - 1 : 0];
        next.SetParent(parent, keepWorldPose: false);
        if (parking.Activates) next.Active = true;
        return next;
    }

    public void Destroy() => fatherObj.Destroy();
}
