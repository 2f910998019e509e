using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// A play mode on the shared states: it loads a level, runs its step while the state is <see cref="BaseGameState.GameState.Start"/>,
/// and takes up a written win or loss once, on the next frame. The level's waits and tweens end with it.
/// </summary>
public abstract class BaseMiniGame : BaseGameState, IGameCtrl, IInteractionTools
{
    const string SaveKey = "MINI_GAME_DOZI";

    static readonly MiniGameBridge Way = new HomeWay();

    IAudioCtrl? _audioCtrl;
    IVibratorCtrl? _vibratorCtrl;
    bool playsWhenLoaded;

    /// <summary>A level instance is loaded.</summary>
    protected bool isLoadGame;

    /// <summary>Set in the scene; nothing reads it.</summary>
    public Node? gameCamera { get; set; }

    public IAudioCtrl AudioCtrl => _audioCtrl ??= Scenes.Active.Root.FindBelow<AudioCtrl>()
        ?? throw new InvalidOperationException("The scene has no sound effect controller.");

    public IVibratorCtrl VibratorCtrl => _vibratorCtrl ??= Scenes.Active.Root.FindBelow<VibratorManagerCtrl>()
        ?? throw new InvalidOperationException("The scene has no vibration controller.");

    protected override MiniGameBridge Facade => Way;

    protected override void OnCreate()
    {
        SetGameState(GameState.None);
        Data.onUpdateValueIsMuteEffect += AudioCtrl.SetMuteEffect;
        Data.onUpdateValueIsMuteBGM += AudioCtrl.SetMuteBGM;
    }

    /// <summary>The frame step: the level's own step while it is in play, and its end, once.</summary>
    protected override void OnFrame()
    {
        if (GameManager.CurGlobalGameState != DOZI.GameState.Start || Time.Scale == 0) return;
        runState = (int)CurrentGameState;
        switch (CurrentGameState)
        {
            case GameState.Start:
                GameUpdate();
                break;
            case GameState.Pass:
                GameManager.SetGlobalGameState(DOZI.GameState.Over);
                SetGameState(GameState.Idle);
                GameOver(true);
                break;
            case GameState.Over:
                SetGameState(GameState.Idle);
                GameManager.SetGlobalGameState(DOZI.GameState.Over);
                GameOver(false);
                break;
        }
    }

    public virtual bool IsCanTap() => CurrentGameState == GameState.Start;

    /// <summary>Loads the level of <see cref="LevelGame.Level"/> if none is loaded, and plays it when asked to.</summary>
    public void GameLoad(bool isPlay)
    {
        if (!isLoadGame)
        {
            SetGameState(GameState.None);
            Node.Active = true;
            AudioCtrl.Init();
            VibratorCtrl.Init();
            DebugExtend.Log($"加载游戏{CurrentGameState}");
            playsWhenLoaded = isPlay;
            StartLevel();
        }
        else if (isPlay)
        {
            GameInit();
        }
    }

    // Each level begins afresh, so that what the one before began has ended with it.
    protected sealed override void BuildLevel(int level)
    {
        Node.Active = true;
        StartLoad(() =>
        {
            DebugExtend.Log($"加载完成{CurrentGameState}");
            if (playsWhenLoaded) GameInit();
        });
    }

    public virtual void GameStart()
    {
        SetGameState(GameState.Start);
        GameManager.SetGlobalGameState(DOZI.GameState.Start);
    }

    public virtual void PauseGame(bool isPause)
    {
        if (isPause)
        {
            _preState = (int)CurrentGameState;
            SetGameState(GameState.Pause);
            GameManager.SetGlobalGameState(DOZI.GameState.Pause);
            return;
        }

        SetGameState((GameState)_preState);
        if (CurrentGameState == GameState.Start) GameManager.SetGlobalGameState(DOZI.GameState.Start);
    }

    public void GameClean()
    {
        SetGameState(GameState.None);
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
        playsWhenLoaded = true;
        GameLoad(true);
    }

    public virtual void BackMainPanel()
    {
        SetGameState(GameState.None);
        DestroyGame();
        Node.Active = false;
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
        AudioCtrl.PlaySFX(0);
    }

    protected abstract void StartLoad(Action loadCallBack);

    protected abstract void GameInit();

    protected abstract void GameUpdate();

    /// <summary>True for a won level.</summary>
    protected abstract void GameOver(bool isOver);

    protected abstract void DestroyGame();

    /// <summary>The way home, which is all the level game asks of a facade here.</summary>
    sealed class HomeWay() : MiniGameBridge(CarEscapeGame.HostId);
}
