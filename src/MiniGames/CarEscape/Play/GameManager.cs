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

    /// <summary>
    /// The global state, a view over the mode in play: <see cref="GameState.Over"/> while its level is decided or its frame
    /// step is held, <see cref="GameState.Pause"/> while a dialog holds it, <see cref="GameState.None"/> once play was put
    /// away, and otherwise <see cref="GameState.Start"/>, as a visit begins.
    /// </summary>
    public static GameState CurGlobalGameState => Existing?._gameState ?? GameState.Start;

    /// <summary>Nothing in the game listens.</summary>
    public static event Action<GameState>? OnGameStateChangeEvent
    {
        add => Instance.changed += value;
        remove => Instance.changed -= value;
    }

    IGameCtrl? current;
    Action<GameState>? changed;

    /// <summary>Play was put away (a write of <see cref="GameState.None"/>), until it starts again.</summary>
    bool stopped;

    /// <summary>The settings window holds play (a write of <see cref="GameState.Pause"/>), until it puts back what it found.</summary>
    bool paused;

    /// <summary>
    /// The mode's frame step, and with it its clock, stands still while play goes on and cars still take taps (a write of
    /// <see cref="GameState.Over"/>), until play starts again: after a revive, while the camera swings back.
    /// </summary>
    bool stepHeld;

    GameState _gameState => stopped ? GameState.None
        : paused ? GameState.Pause
        : current is not BaseGameState mode ? GameState.Start
        : mode.State switch
        {
            BaseGameState.GameState.Pause => GameState.Pause,
            BaseGameState.GameState.Idle => GameState.Over,
            BaseGameState.GameState.Start when stepHeld => GameState.Over,
            _ => GameState.Start,
        };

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

    /// <summary>
    /// Writes what the global state keeps of its own beside the mode's phase, and tells the listeners what it now reads. A
    /// start releases every hold; an over holds the frame step; a pause is the settings window's; a none puts play away.
    /// </summary>
    public static void SetGlobalGameState(GameState state)
    {
        if (Existing is not { } manager) return;
        switch (state)
        {
            case GameState.Start:
                (manager.stopped, manager.paused, manager.stepHeld) = (false, false, false);
                break;
            case GameState.Over:
                (manager.paused, manager.stepHeld) = (false, true);
                break;
            case GameState.Pause:
                manager.paused = true;
                break;
            default:
                (manager.stopped, manager.paused) = (true, false);
                break;
        }

        manager.changed?.Invoke(CurGlobalGameState);
    }

    /// <summary>Every button's feedback: a light vibration asked of the host, and the click.</summary>
    public static void TapBtn()
    {
        DOZISDK.Existing?.InvokeVibrate(0);
        AudioManager.Instance.PlaySFX(EscapeSounds.Click);
    }
}
