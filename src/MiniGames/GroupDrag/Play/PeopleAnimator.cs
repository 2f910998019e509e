/*
 * Each PeopleEntity holds one of these: Init must find the animator below the figure's node before
 * Play can start anything, and Dispose lets go of both.
 */
namespace Tambor.ClickByCarScene;

/// <summary>Turns a figure's state into a state of its animation, playing each only when it changes.</summary>
public sealed class PeopleAnimator
{
    readonly Dictionary<E_PeopleState, string> animHashPair = new()
    {
        [E_PeopleState.Idle] = "Idle",
        [E_PeopleState.Run] = "Run",
        [E_PeopleState.Sitting] = "Sitting",
        [E_PeopleState.Dance] = "Dance",
        [E_PeopleState.SeatMax] = "SeatMax",
    };

    const float CrossFade = 0.12f;

    PeopleEntity? self;
    Animator? anim;
    E_PeopleState state;

    public void Init(PeopleEntity owner) => (self, anim) = (owner, owner.Node.FindBelow<Animator>());

    public void Play(E_PeopleState next, float crossfade = CrossFade)
    {
        // The field starts at the enum's default value, so a first request for that state returns
        // here without touching the animator.
        if (next == state) return;
        try
        {
            if (anim is null) throw new InvalidOperationException("The figure has no animator.");
            anim.Play(animHashPair[next], crossfade);
            // Set only after the animator has taken the call, so a failed request leaves the old
            // state and can be tried again.
            state = next;
        }
        catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"播放动画失败！[target -> {self?.Node.Name} : {next} \n 请确认是否在 animHashPair 中添加 {next} 动画哈希值！\n {failure.Message}");
            throw;
        }
    }

    public void Dispose() => (self, anim) = (null, null);
}
