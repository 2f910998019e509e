namespace Tambor;

/// <summary>A stretch between two world points: a wait spot, a piece of road or a lane of traffic.</summary>
/// <param name="end">For a wait spot, the end that faces the road.</param>
public sealed class SpawnPoint(Vector3 start, Vector3 end) : Component
{
    public readonly Vector3 start = start;
    public readonly Vector3 end = end;

    /// <summary>Locked, it opens for an advert; otherwise for a share.</summary>
    public bool isADForUnlock;

    /// <summary>It is kept for the vehicle that the helicopter brings.</summary>
    public bool isVIP;

    public Vector3 Middle => (start + end) / 2;

    /// <summary>What takes the taps on a spot that can be locked.</summary>
    public BoxCollider? Collider => Node.Find("BoxCollider")?.Get<BoxCollider>();

    public void SwitchLockObj(bool isLock)
    {
        if (Node.Find("LockObj") is not { } lockObj) return;
        lockObj.Active = isLock;
        if (!isLock && !isVIP) VFXTarget.Play(E_FX.SpawnPointUnlock, lockObj);
    }
}
