namespace Tambor.RunnerM;

/// <summary>Hides its own object when the animation that it rides on ends.</summary>
public sealed class AnimationEvents(float length) : Component
{
    protected override void OnEnable() => After(length, OnAnimationEvent);

    public void OnAnimationEvent() => Node.Active = false;
}
