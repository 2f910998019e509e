using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// A play mode on the level game: it loads a level, runs its step while the state is <see cref="BaseGameState.GameState.Start"/>,
/// and takes up a win or a loss once, when it happens. The level's waits and tweens end with it.
/// </summary>
public abstract class BaseMiniGame : BaseGameState, IGameCtrl, IInteractionTools
{
    const string SaveKey = "MINI_GAME_DOZI";

    IAudioCtrl? _audioCtrl;
    IVibratorCtrl? _vibratorCtrl;
    bool loadsOnly;

    /// <summary>A level instance is loaded.</summary>
    protected bool isLoadGame;

    /// <summary>Set in the scene; nothing reads it.</summary>
    public Node? gameCamera { get; set; }

    public IAudioCtrl AudioCtrl => _audioCtrl ??= DOZI.AudioCtrl.Instance;

    public IVibratorCtrl VibratorCtrl => _vibratorCtrl ??= VibratorManagerCtrl.Instance;

    protected override MiniGameBridge Facade => EscapeWayHome.Instance;

    protected override void OnCreate()
    {
        Set(GameState.None);
        Data.onUpdateValueIsMuteEffect += AudioCtrl.SetMuteEffect;
        Data.onUpdateValueIsMuteBGM += AudioCtrl.SetMuteBGM;
    }

    /// <summary>The frame step: the level's own step while it is in play.</summary>
    protected override void OnFrame()
    {
        if (GameManager.CurGlobalGameState != DOZI.GameState.Start || Time.Scale == 0) return;
        if (State == GameState.Start) GameUpdate();
    }

    /// <summary>
    /// The level's end, at once, through the level game, which takes only the first. A loss that the mode can answer with an
    /// offer stops play without ending the level.
    /// </summary>
    protected sealed override void Decide(bool won)
    {
        var decided = won ? Win() : HasOffer() ? OfferRevive() : Lose();
        if (decided) GameOver(won);
    }

    /// <summary>A loss now would be met with an offer that can take it back.</summary>
    protected virtual bool HasOffer() => false;

    public virtual bool IsCanTap() => State == GameState.Start;

    /// <summary>Loads the level of <see cref="LevelGame.Level"/> if none is loaded, and plays it when asked to.</summary>
    public void GameLoad(bool isPlay)
    {
        if (!isLoadGame)
        {
            Set(GameState.None);
            Node.Active = true;
            AudioCtrl.Init();
            VibratorCtrl.Init();
            DebugExtend.Log($"加载游戏{State}");
            loadsOnly = !isPlay;
            StartLevel();
        }
        else if (isPlay)
        {
            GameInit();
        }
    }

    // Each level begins afresh, so that what the one before began has ended with it; it plays unless it was only loaded.
    protected sealed override void BuildLevel(int level)
    {
        var plays = !loadsOnly;
        loadsOnly = false;
        Node.Active = true;
        StartLoad(() =>
        {
            DebugExtend.Log($"加载完成{State}");
            if (plays) GameInit();
        });
    }

    /// <summary>Play goes on, and the frame step with it, if it was held.</summary>
    public virtual void GameStart()
    {
        Set(GameState.Start);
        GameManager.SetGlobalGameState(DOZI.GameState.Start);
    }

    /// <summary>A dialog holds play, or lets it go; the global state reads the hold from the mode.</summary>
    public virtual void PauseGame(bool isPause)
    {
        if (isPause)
        {
            _preState = State;
            Set(GameState.Pause);
            return;
        }

        if (_preState != GameState.Pause && State == GameState.Pause) Set(GameState.Start);
    }

    public void GameClean()
    {
        Set(GameState.None);
        DestroyGame();
    }

    public virtual void DisableGame()
    {
        GameClean();
        Node.Active = false;
    }

    public virtual void ReStartGame()
    {
        GameClean();
        GameLoad(true);
    }

    public virtual void BackMainPanel()
    {
        DisableGame();
        GameManager.SetGlobalGameState(DOZI.GameState.None);
    }

    public abstract void NextLevel();

    /// <summary>The mode's own saved level; the road puzzle keeps its level with the host, and nothing calls these.</summary>
    public int GetSaveLevel() => CustomTools.IPlayerPrefs.GetInt(SaveKey, 1);

    public void SaveLevel(int value) => CustomTools.IPlayerPrefs.SetInt(SaveKey, value);

    /// <summary>Nothing calls it.</summary>
    public void TapBtn()
    {
        VibratorCtrl.Trigger(1);
        AudioCtrl.PlaySFX(EscapeSounds.Click);
    }

    /// <summary>
    /// Outside the main camera's view, or behind it, where a car that has left is taken off; <paramref name="sideSlack"/> is
    /// the share of a screen more that the left and right edges allow.
    /// </summary>
    public static bool IsOutOfView(Vector3 point, float sideSlack = 0)
    {
        var camera = Camera.Main;
        if (Vector3.Dot(point - camera.Node.Position, camera.Node.Forward) <= camera.Near) return true;
        var shown = camera.WorldToViewport(point);
        return shown.X < -sideSlack || shown.X > 1 + sideSlack || shown.Y < 0 || shown.Y > 1;
    }

    protected abstract void StartLoad(Action loadCallBack);

    protected abstract void GameInit();

    protected abstract void GameUpdate();

    /// <summary>The level has just been decided: true for a won level.</summary>
    protected abstract void GameOver(bool isOver);

    protected abstract void DestroyGame();
}
