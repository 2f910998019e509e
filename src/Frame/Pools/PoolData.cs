namespace Tambor;

/// <summary>One pool: the parked objects are the inactive children of its node, oldest first.</summary>
sealed class PoolData(Node fatherObj)
{
    public void PushObj(Node obj)
    {
        if (!obj.IsAlive || obj.Parent == fatherObj) return;
        obj.Active = false;
        obj.SetParent(fatherObj, keepWorldPose: false);
        obj.Recycle();
    }

    /// <summary>Moves the oldest object to <paramref name="parent"/> and activates it; null if the pool is empty.</summary>
    public Node? GetObj(Node? parent)
    {
        if (fatherObj.Children is not [var oldest, ..]) return null;
        oldest.SetParent(parent, keepWorldPose: false);
        oldest.Active = true;
        return oldest;
    }

    public void Destroy() => fatherObj.Destroy();
}
