namespace Tambor.ZuzozArOvEdu;

/// <summary>The crowd game's one state, which the board, the vehicles, the slots and the panels all read and set.</summary>
public static class GameState
{
    /// <summary>The values of <see cref="CurrentState"/>.</summary>
    public enum StateList
    {
        None = 0,
        Init = 1,
        Start = 2,
        Pass = 3,
        Pause = 4,
        Continue = 5,
        Over = 6,
        Idle = 7,
        Betweenness = 8,
    }

    public static int CurrentState
    {
        get => PerRun<Holder>.Value.State;
        set => PerRun<Holder>.Value.State = value;
    }

    public static void GameNone() => CurrentState = (int)StateList.None;

    public static void GameInit() => CurrentState = (int)StateList.Init;

    public static void GameStart() => CurrentState = (int)StateList.Start;

    public static void GameBetweenness() => CurrentState = (int)StateList.Betweenness;

    public static void GamePause() => CurrentState = (int)StateList.Pause;

    public static void GamePass() => CurrentState = (int)StateList.Pass;

    public static void GameContinue() => CurrentState = (int)StateList.Continue;

    public static void GameIdle() => CurrentState = (int)StateList.Idle;

    public static void GameOver() => CurrentState = (int)StateList.Over;

    public static bool IsInit => CurrentState == (int)StateList.Init;

    public static bool IsBetweenness => CurrentState == (int)StateList.Betweenness;

    public static bool IsStateOver => CurrentState == (int)StateList.Over;

    public static bool IsStateNone => CurrentState == (int)StateList.None;

    public static bool IsStateStart => CurrentState == (int)StateList.Start;

    public static bool IsStatePass => CurrentState == (int)StateList.Pass;

    public static bool IsStatePause => CurrentState == (int)StateList.Pause;

    public static bool IsStateContinue => CurrentState == (int)StateList.Continue;

    public static bool IsStateIdle => CurrentState == (int)StateList.Idle;

    sealed class Holder
    {
        public int State { get; set; }
    }
}
