using Tambor.Art;

namespace Tambor.ZuzozArOvEdu;

/// <summary>Switches a person's animation between standing, running and sitting down.</summary>
public sealed class PlayerAnimComponent : Component
{
    Animator? animator;

    Animator Anim => animator ??= Node.FindBelow<Animator>() ?? throw new InvalidOperationException("A person needs an animator.");

    protected override void OnCreate() => ChangeStates(AnimState.Idle);

    public void ChangeStates(AnimState state)
    {
        Anim.Play(state switch
        {
            AnimState.Run => Persons.Run,
            AnimState.Sit => Persons.Sitting,
            _ => Persons.Idle,
        });
    }

    /// <summary>A named state of the person's animator, for the seated poses that vehicles ask for.</summary>
    public void Play(string state) => Anim.Play(state);
}
