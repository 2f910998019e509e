using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>
/// The run's state, which wakes and hides what each state needs: a view over the level's phase, which alone holds the
/// outcome. It keeps only what the phase cannot: whether the run has left its start screen, and whether a win, known as
/// the crowd crosses the finish, has been shown at the end of the count-down. The event is the game's, not the level's:
/// what listens goes with its level.
/// </summary>
public sealed class GameStateManager(GameState defaultState) : Component
{
    GameState stage = defaultState;
    bool finished;

    public GameState _defaultState { get; } = defaultState;

    public static GameStateManager? Instance => SceneLookup<GameStateManager>.Existing;

    /// <summary>Defeat once the level is lost, Finish once a win has been counted down; until then the run's own stage.</summary>
    public static GameState CurrentGameState => Instance is { } manager ? manager.Current : GameState.Menu;

    public static event Action<GameState>? OnStateChange
    {
        add => PerRun<StateEvent>.Value.Changed += value;
        remove => PerRun<StateEvent>.Value.Changed -= value;
    }

    GameState Current => GaveSaveManger.Instance.Phase switch
    {
        LevelPhase.Lost => GameState.Defeat,
        LevelPhase.Won when finished => GameState.Finish,
        LevelPhase.Won => GameState.Game,
        _ => stage,
    };

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this) Enabled = false;
    }

    protected override void OnStart() => SetState(_defaultState);

    /// <summary>
    /// Moves to a state, and tells of it once. A defeat loses the level and a finish wins it, unless the level is already
    /// decided the other way: a crowd wiped out behind the finish cannot turn a win into a loss. A run that is decided
    /// stays where it is.
    /// </summary>
    public void SetState(GameState state)
    {
        if (!Moves(state)) return;
        PerRun<StateEvent>.Value.Tell(state);
        Log.Info(state.ToString());
    }

    bool Moves(GameState state)
    {
        var game = GaveSaveManger.Instance;
        switch (state)
        {
            case GameState.Defeat:
                return game.Lose();
            case GameState.Finish:
                if (finished || !(game.Round.IsWon || game.Win())) return false;
                return finished = true;
            default:
                if (game.Round.IsOver) return false;
                stage = state;
                return true;
        }
    }

    sealed class StateEvent
    {
        public event Action<GameState>? Changed;

        public void Tell(GameState state) => Changed?.Invoke(state);
    }
}
