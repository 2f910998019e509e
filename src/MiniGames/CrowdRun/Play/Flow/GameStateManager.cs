namespace Tambor.RunnerM;

/// <summary>
/// The run's state, which wakes and hides what each state needs. The state and its change event are the game's, not the
/// level's: a level's manager sets its default when it starts, and what listens goes with its level.
/// </summary>
public sealed class GameStateManager(GameState defaultState) : Component
{
    public GameState _defaultState => defaultState;

    public static GameStateManager? Instance => SceneLookup<GameStateManager>.Existing;

    public static GameState CurrentGameState
    {
        get => PerRun<States>.Value.Current;
        private set => PerRun<States>.Value.Current = value;
    }

    public static event Action<GameState>? OnStateChange
    {
        add => PerRun<States>.Value.Changed += value;
        remove => PerRun<States>.Value.Changed -= value;
    }

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this) Enabled = false;
    }

    protected override void OnStart() => SetState(_defaultState);

    /// <summary>
    /// Moves to a state. A run that is already won or lost keeps its outcome: the other one is refused, so that a crowd wiped
    /// out behind the finish cannot turn a win into a loss.
    /// </summary>
    public void SetState(GameState state)
    {
        if (GaveSaveManger.Existing is { } game && !game.Accepts(state)) return;
        CurrentGameState = state;
        PerRun<States>.Value.Tell(state);
        Log.Info(state.ToString());
    }

    sealed class States
    {
        public GameState Current { get; set; }

        public event Action<GameState>? Changed;

        public void Tell(GameState state) => Changed?.Invoke(state);
    }
}
