namespace Tambor;

/// <summary>Puts a pooled effect at its target, and returns it to its pool when its time is up. Each kind says whether it follows.</summary>
public abstract class VFXTarget(float delayRemove, Vector3 targetOffect = default) : Component
{
    /// <summary>A breath beyond the due time, as a timer allows.</summary>
    const float Leeway = 1e-4f;

    Node? target;
    float parkAt;
    int shownOn;

    public static void Play(E_FX effect, Node target) => Play(effect, target.Position).target = target;

    /// <summary>Plays one of the occasion's effects as a part of the running level.</summary>
    public static VFXTarget Play(E_FX effect, Vector3 position)
    {
        var marker = PoolMgr.Instance.GetObj(DataMgr.FXData.GetFX(effect)!, LevelMgr.Level?.Node).Get<VFXTarget>();
        marker.MoveTo(position);
        return marker;
    }

    // Effects play many times a level from their pools: each one's time is kept by its own frame callback, from the next
    // frame on, rather than by a timer made every time it plays.
    protected override void OnEnable() => (parkAt, shownOn) = (Time.Elapsed + delayRemove, Time.Frame);

    protected override void OnDisable() => target = null;

    protected override void OnLateFrame()
    {
        if (Time.Frame > shownOn && Time.Elapsed + Leeway >= parkAt)
        {
            PoolMgr.Instance.PushObj(Node);
            return;
        }

        // A target that has gone back to its pool may turn up anywhere.
        if (target?.Parent is not { IsLive: true }) target = null;
        else Follow(target);
    }

    /// <summary>Each frame that it has a target: it moves with it.</summary>
    protected virtual void Follow(Node followed) => MoveTo(followed.Position);

    /// <summary>It stays where it appeared from now on.</summary>
    protected void Drop() => target = null;

    void MoveTo(Vector3 position) => Node.Position = position + targetOffect;
}
