namespace Tambor;

/// <summary>Plays a passenger's states on the animation state machine below it; asking for the present state does nothing.</summary>
public sealed class PeopleAnimator
{
    static readonly string[] StateNames = Enum.GetNames<E_PeopleState>();

    People? self;
    Animator? anim;

    /// <summary>The state that plays, <see cref="E_PeopleState.Idle"/> on a fresh animator.</summary>
    public E_PeopleState State { get; private set; } = E_PeopleState.Idle;

    public void Init(People people) => (self, anim) = (people, people.Node.FindBelow<Animator>());

    public void Dispose() => (self, anim) = (null, null);

    public void Play(E_PeopleState state) => Play(state, fade: null);

    public void Play(E_PeopleState state, float crossfade) => Play(state, (float?)crossfade);

    void Play(E_PeopleState state, float? fade)
    {
        if (state == State) return;
        var name = StateNames[(int)state];
        try
        {
            if (anim is null) throw new InvalidOperationException("没有动画状态机");
            if (fade is { } seconds) anim.Play(name, seconds);
            else anim.Play(name);
            State = state;
        }
        catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"播放动画失败！[target -> {self?.Node.Name} : {name} \n 请确认是否在 ConstData.AnimHash 中添加 {name} 动画哈希值！\n {failure.Message}");
        }
    }
}
