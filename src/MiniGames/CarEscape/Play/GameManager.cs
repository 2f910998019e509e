namespace Tambor.DOZI;

/// <summary>The scene's manager: the global game state, and the switch that starts a mode; the host starts the road puzzle.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    /// <summary>The mode in play, which the screens pause and resume; none outside the game's scene.</summary>
    public static IGameCtrl? CurGameCtrl
    {
        get => Existing?.current;
        set => Instance.current = value;
    }

    /// <summary>The global state; a visit begins at <see cref="GameState.Start"/>, as the host's start sets it.</summary>
    public static GameState CurGlobalGameState => Existing?._gameState ?? GameState.Start;

    /// <summary>Nothing in the game listens.</summary>
    public static event Action<GameState>? OnGameStateChangeEvent
    {
        add => Instance.changed += value;
        remove => Instance.changed -= value;
    }

    IGameCtrl? current;
    GameState _gameState = GameState.Start;
    Action<GameState>? changed;

    RoadPuzzleCarCtrl roadPuzzleCarCtrl = null!;

    /// <summary>The global state, read where it is kept; nothing reads it.</summary>
    public GameState CurrGameState => CurGlobalGameState;

    public static void AddGameStateChangeEvent(Action<GameState> listener) => OnGameStateChangeEvent += listener;

    public static void RemoveGameStateChangeEvent(Action<GameState> listener) => OnGameStateChangeEvent -= listener;

    protected override void OnCreate()
    {
        roadPuzzleCarCtrl = RoadPuzzleCarCtrl.Instance;
        CurGameCtrl = roadPuzzleCarCtrl;
    }

    /// <summary>Starts the road puzzle afresh, cleaning up whatever mode ran before.</summary>
    public void PlayModelGame2()
    {
        CurGameCtrl?.DisableGame();
        roadPuzzleCarCtrl.Node.Active = true;
        roadPuzzleCarCtrl.GameLoad(true);
        CurGameCtrl = roadPuzzleCarCtrl;
        SetGlobalGameState(GameState.Start);
        AudioManager.Instance.PlayBgm();
    }

    /// <summary>Loads the road puzzle without playing it. Nothing calls it.</summary>
    public void PreLoadGame()
    {
        SetGlobalGameState(GameState.None);
        roadPuzzleCarCtrl.GameLoad(false);
        CurGameCtrl = roadPuzzleCarCtrl;
    }

    public void ReStartGame()
    {
        SetGlobalGameState(GameState.Over);
        CurGameCtrl?.ReStartGame();
        SetGlobalGameState(GameState.Start);
    }

    /// <summary>On leaving: the mode is cleaned up and put away, and the music stops.</summary>
    public void GameOver()
    {
        SetGlobalGameState(GameState.Over);
        CurGameCtrl?.DisableGame();
        AudioManager.Instance.StopBgm();
    }

    public static void SetGlobalGameState(GameState state)
    {
        if (Existing is not { } manager) return;
        manager._gameState = state;
        manager.changed?.Invoke(state);
    }

    /// <summary>Every button's feedback: a light vibration asked of the host, and the click.</summary>
    public static void TapBtn()
    {
        DOZISDK.Existing?.InvokeVibrate(0);
        AudioManager.Instance.PlaySFX(EscapeSounds.Click);
    }
}
