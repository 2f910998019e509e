namespace Tambor;

/// <summary>A stretch between two world points: a wait spot, a piece of road or a lane of traffic.</summary>
/// <param name="end">For a wait spot, the end that faces the road.</param>
public sealed class SpawnPoint(Vector3 start, Vector3 end) : Component
{
    const float ShortestStretch = 1e-10f;
    const float ColliderWidth = 1.6f;
    const float ColliderHeight = 4;

    public readonly Vector3 start = start;
    public readonly Vector3 end = end;

    /// <summary>Locked, it opens for an advert; otherwise for a share.</summary>
    public bool isADForUnlock;

    /// <summary>It is kept for the vehicle that the helicopter brings.</summary>
    public bool isVIP;

    /// <summary>From the end to the start, as <see cref="RefreshCollider"/> last found it.</summary>
    public Vector3 dir;

    public Vector3 Middle => (start + end) / 2;

    /// <summary>What takes the taps on a spot that can be locked.</summary>
    public BoxCollider? Collider => Node.Find("BoxCollider")?.Get<BoxCollider>();

    /// <summary>
    /// Lays the tap box along the stretch, for whoever builds a scene by hand. Nothing in the game calls it: the bays are
    /// built with boxes of their own size. A stretch of no length changes nothing.
    /// </summary>
    public void RefreshCollider()
    {
        dir = start - end;
        if (dir.LengthSquared() < ShortestStretch || Collider is not { } collider) return;
        collider.Node.Position = Middle;
        collider.Node.Rotation = Quaternion.Look(dir, Vector3.Up);
        collider.Size = new Vector3(ColliderWidth, ColliderHeight, Vector3.Distance(start, end));
    }

    public void SwitchLockObj(bool isLock)
    {
        if (Node.Find("LockObj") is not { } lockObj) return;
        lockObj.Active = isLock;
        if (!isLock && !isVIP) VFXTarget.Play(E_FX.SpawnPointUnlock, lockObj);
    }
}
