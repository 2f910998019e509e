namespace Tambor;

/// <summary>A wait spot's slot. It holds a vehicle from the moment that the vehicle sets off for it.</summary>
public sealed class WaitCarCheckPointData : CheckPoint<Car>, ISpot
{
    public readonly SpawnPoint point;

    public WaitCarCheckPointData(int id, SpawnPoint point, bool isLock) : base(id, 0)
    {
        this.point = point;
        SetLock(isLock);
    }

    public bool isLock { get; private set; }

    /// <summary>Tapped vehicles may drive to it.</summary>
    public bool IsUsable => !point.isVIP && !isLock;

    public bool IsFree => IsUsable && Entity is null;

    /// <summary>Only a locked spot takes taps.</summary>
    public void SetLock(bool locked)
    {
        isLock = locked;
        point.Collider?.Enabled = locked;
        point.SwitchLockObj(locked);
    }
}
