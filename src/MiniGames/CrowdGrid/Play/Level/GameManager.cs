using Tambor.ZuzozArOvEdu.GameUI;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's frame: it starts the level on the scene's first frame, resets the HUD as each level is built, counts
/// the clock down while the level is played, and answers the level game's win or loss; the results show its pages.
/// </summary>
public sealed class GameManager : Toolkit.MonoSingleton<GameManager>
{
    public const string FirstPlayKey = "ZuzozArOvEdu/FirstPlay";
    const float StartDelay = 0.2f;
    const int ChallengeLevel = 2;

    /// <summary>Nothing sets it: the developer shortcuts stay off.</summary>
    public static bool IsDevelopMode => false;

    /// <summary>Nothing sets it: the props keep their own limits.</summary>
    public static bool isAbTest => false;

    /// <summary>The game state as it stood at the start of this frame.</summary>
    public int curState;
    public int peopleCount;
    public int level;
    public float curTime;
    public float maxTime = 180;
    public Action<int>? onUsePropToolAction;
    public Node? particle;
    int _gameMode;
    readonly MiniGames.FirstPlayFlag isFirstPlay = new(FirstPlayKey);

    GameCanvas Canvas => Crowd.GameCanvas;

    public int GetGameMode => _gameMode;

    /// <summary>The managers of its scene, which made it.</summary>
    public CrowdManagers Crowd { get; init; } = null!;

    ZuzozArOvEdu Bridge => Crowd.Bridge;

    LevelManager Levels => Crowd.Levels;

    /// <summary>Normal play starts at the stored level; a challenge mode at level 2, with no city button.</summary>
    protected override void OnStart()
    {
        _gameMode = (int)GlobalGameMono.GetGameMode();
        var isNormal = _gameMode is <= 0 or > 5;
        level = isNormal ? SaveTools.GetRealLevelInfo() : ChallengeLevel;
        Crowd.Maps.OnStart(level, _gameMode);
        if (!isNormal) Canvas.cityBtn?.Active = false;
    }

    /// <summary>The board has built a level: the HUD starts afresh, and taps and the first vehicle follow shortly.</summary>
    public void Init(int level, int peopleCount, float maxTime)
    {
        (this.level, this.peopleCount, this.maxTime) = (level, peopleCount, maxTime);
        Log.Info("--->GameManager 初始化");
        curTime = maxTime;
        Canvas.UpdatePeopleCountText(peopleCount);
        Canvas.UpdateTimeText((int)curTime);
        Canvas.UpdateLevelText(level, _gameMode);
        SetPropBtnsInteractable(true);
        Crowd.Items.InitProBtn();
        Levels.Round.After(StartDelay, () =>
        {
            Crowd.Board?.CanMovePlayer = true;
            Crowd.Buses.OnGameStart();
        });
    }

    /// <summary>The clock only shows: at 0 the level plays on.</summary>
    protected override void OnFrame()
    {
        curState = Crowd.State.CurrentState;
        if (!Levels.IsPlaying) return;
        curTime -= Tambor.Engine.Time.Delta;
        Canvas.UpdateTimeText((int)curTime);
    }

    /// <summary>The level game has the win: the report, the confetti and the sound; its page follows two seconds later.</summary>
    public void Passed()
    {
        var pairs = new Dictionary<string, object> { ["Level"] = level };
        Bridge.UploadPoint("ZuzozArOvEduWin", "人群上车过关", pairs);
        MiniGameHost.Instance.UpdateShortVideoReport("ZuzozArOvEdu_WIn", "人群上车过关", pairs);
        Log.Info("游戏过关");
        PlayConfit();
        EndPlay();
        CrowdSounds.Play(CrowdAudio.Win);
    }

    /// <summary>The level game has the loss: the sound; its page follows two seconds later.</summary>
    public void Failed()
    {
        Log.Info("游戏结束");
        EndPlay();
        CrowdSounds.Play(CrowdAudio.Lose);
    }

    /// <summary>No prop can be used or offered any more: the level is decided, or the board has nobody left to free.</summary>
    public void EndPlay()
    {
        SetPropBtnsInteractable(false);
        Crowd.PropPanel.HidePanel();
    }

    /// <summary>Seats or knocks off one person; an empty counter is a fault that is only logged.</summary>
    public void SubPeople()
    {
        if (peopleCount <= 0)
        {
            Log.Error("没有人，调用错误");
            return;
        }

        peopleCount--;
        Canvas.UpdatePeopleCountText(peopleCount);
    }

    /// <summary>A paid prop takes effect.</summary>
    public void UsePropTool(int propID)
    {
        Bridge.UploadPoint("ZuzozArOvEduAD", "人群上车使用道具", new Dictionary<string, object> { [$"{propID}"] = level });
        Log.Info($"使用道具{propID}");
        onUsePropToolAction?.Invoke(propID);
    }

    public void SetPropBtnInteractable(int propID, bool interactable) => Canvas.SetProBtnEnable(propID, interactable);

    void SetPropBtnsInteractable(bool interactable)
    {
        for (var id = 0; id < 3; id++) SetPropBtnInteractable(id, interactable);
    }

    public void NextLevel()
    {
        Log.Info("下一关");
        Levels.NextLevel();
    }

    public void Restart()
    {
        Log.Info("重新开始");
        Levels.RestartGame();
    }

    public void PlayConfit()
    {
        if (particle is null) return;
        particle.Active = true;
        foreach (var confetti in particle.AllBelow<Particles>()) confetti.Play();
    }

    /// <summary>The interface element at a point of the screen, or none.</summary>
    public static Node? GetFirstPickObject(Vector2 screenPosition) => Tambor.Engine.Canvas.HitTest(screenPosition);

    /// <summary>The flag of a first visit, kept in the stored settings as "True" or "False".</summary>
    public bool IsFirstPlay
    {
        get => isFirstPlay.Value;
        set => isFirstPlay.Value = value;
    }

    /// <summary>Developer keys I and J end the level. Nothing calls it.</summary>
    public void Test()
    {
        if (!IsDevelopMode) return;
        if (Keyboard.Typed('i')) Crowd.State.GameOver();
        if (Keyboard.Typed('j')) Crowd.State.GamePass();
    }
}
