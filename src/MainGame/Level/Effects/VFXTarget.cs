namespace Tambor;

/// <summary>Puts a pooled effect at its target, and returns it to its pool when its time is up.</summary>
/// <param name="follows">It moves with its target, as dust and emojis do; otherwise it stays where it appeared.</param>
public sealed class VFXTarget(float delayRemove, bool follows, Vector3 targetOffect = default) : Component
{
    Node? target;

    public static void Play(E_FX effect, Node target) => Play(effect, target.Position).target = target;

    /// <summary>Plays one of the occasion's effects as a part of the running level.</summary>
    public static VFXTarget Play(E_FX effect, Vector3 position)
    {
        var marker = PoolMgr.Instance.GetObj(DataMgr.FXData.GetFX(effect)!, LevelMgr.Level?.Node).Get<VFXTarget>();
        marker.MoveTo(position);
        return marker;
    }

    protected override void OnEnable() => WhileEnabled.After(delayRemove, () => PoolMgr.Instance.PushObj(Node));

    protected override void OnDisable() => target = null;

    protected override void OnLateFrame()
    {
        // A target that has gone back to its pool may turn up anywhere.
        if (target?.Parent is not { IsLive: true }) target = null;
        else if (follows) MoveTo(target.Position);
    }

    void MoveTo(Vector3 position) => Node.Position = position + targetOffect;
}
