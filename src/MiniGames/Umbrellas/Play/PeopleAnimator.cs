namespace Tambor.RainByCarScene;

/// <summary>Plays a person's four states on the animator that its model comes with.</summary>
public sealed class PeopleAnimator
{
    Animator? animator;

    /// <summary>The states that play on a layer of their own, which is weighted fully while they play and not at all otherwise.</summary>
    public readonly Dictionary<E_PeopleState, int> animLayerHash = new() { [E_PeopleState.Dance] = UmbrellaArt.DanceLayer };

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
        foreach (var (layerState, layer) in animLayerHash) animator?.SetLayerWeight(layer, layerState == state ? 1 : 0);
    }
}
