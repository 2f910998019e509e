namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The ragdoll that stands in for a waiting person when the clear-slots car comes: the first touch of the car throws it
/// along a ballistic arc, and two seconds later it goes back to its pool.
/// </summary>
public sealed class HitComponent : Component
{
    public const string CarTag = "ItemBus";
    const float RecycleDelay = 2;
    const float Gravity = 18;
    const float SpinPerSecond = 540;

    public Vector3 HitVelocity = new(2.5f, 7, 4);
    public PlayerSkin? playerSkin;
    public bool hasHit;
    public bool IsFrozen { get; set; }

    /// <summary>The pools that made the figure, and take it back.</summary>
    public PoolManager Pools { get; set; } = null!;

    Vector3 velocity;
    bool hasGravity;

    public void ChangeColor(Vok.SkinType colour) => Pools.Skins.ChangeSkin(colour, this);

    public void SetSkinMat(Vok.SkinType colour)
    {
        playerSkin = Node.FindBelow<PlayerSkin>();
        playerSkin?.SetSkinMat(colour);
    }

    public void SetGravity(bool isOn) => hasGravity = isOn;

    public void SetVelocity(Vector3 value) => velocity = value;

    /// <summary>The car has touched the figure.</summary>
    public void OnHit(Node other)
    {
        Log.Info("碰撞");
        if (hasHit || other.Tag != CarTag) return;
        Log.Info("碰撞击飞");
        velocity += HitVelocity;
        hasHit = true;
        ServiceTools.Vibrate(ServicePulse.Selection);
        CrowdSounds.Play(CrowdAudio.Knock);
        Node.After(RecycleDelay, RecycleSelf);
    }

    public void RecycleSelf()
    {
        (hasGravity, velocity, hasHit) = (false, Vector3.Zero, false);
        Node.Active = false;
        Pools.SetHitPeople(Node);
    }

    protected override void OnFrame()
    {
        if (IsFrozen || !hasGravity || !hasHit) return;
        velocity += Vector3.Up * -Gravity * Time.Delta;
        Node.Position += velocity * Time.Delta;
        Node.Rotation = Quaternion.Euler(new Vector3(SpinPerSecond * Time.Delta, 0, SpinPerSecond * 0.6f * Time.Delta)) * Node.Rotation;
    }
}
