namespace Tambor.RainByCarScene;

/// <summary>Plays a person's four states on the animator that its model comes with.</summary>
public sealed class PeopleAnimator
{
    Animator? animator;

    public E_PeopleState State { get; private set; }

    public void Init(People people) => animator = people.Node.Get<Animator>();

    public void Play(E_PeopleState state)
    {
        State = state;
        animator?.Play(state switch
        {
            E_PeopleState.Idle => UmbrellaArt.Idle,
            E_PeopleState.Run => UmbrellaArt.Run,
            E_PeopleState.Sitting => UmbrellaArt.Sitting,
            E_PeopleState.Dance => UmbrellaArt.Dance,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        });
    }
}
