namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The state's setters and tests that nothing in the game calls: the state follows the level's phase, and only the win
/// and the loss are set, through the results. A state set here would stand over the phase until another is set.
/// </summary>
public sealed partial class GameState
{
    StateList? held;

    public void GameNone() => held = StateList.None;

    public void GameInit() => held = StateList.Init;

    public void GameStart() => held = StateList.Start;

    public void GameBetweenness() => held = StateList.Betweenness;

    public void GamePause() => held = StateList.Pause;

    public void GameContinue() => held = StateList.Continue;

    public void GameIdle() => held = StateList.Idle;

    public bool IsInit => CurrentState == (int)StateList.Init;

    public bool IsBetweenness => CurrentState == (int)StateList.Betweenness;

    public bool IsStateContinue => CurrentState == (int)StateList.Continue;

    public bool IsStateIdle => CurrentState == (int)StateList.Idle;
}
