using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>Builds the five car parks in turn, notices when the last car has gone, and keeps the caption on the saved level.</summary>
public sealed class LevelMgr() : CarParkLevels<LevelMgr>([.. LevelTemplates.All.Select(YardScene.Template)])
{
    /// <summary>From the win's sound to its panel; a loss shows at once.</summary>
    public const float WinDelay = 0.7f;

    /// <summary>How long after a level is built its markers are reset and its free cars counted.</summary>
    const float SettleDelay = 0.01f;

    int shownLevel = int.MinValue;

    public IReadOnlyList<SphereCheck> sphereList => field ??= [.. Scenes.Active.Root.Search(YardScene.Markers)!.AllBelow<SphereCheck>()];

    public override int Level
    {
        get => CAP.currentLevel;
        set => CAP.currentLevel = value;
    }

    protected override MiniGameBridge Facade => CAP.Instance;

    protected override IReadOnlyList<ParkedCar> Cars => CarMgr.Instance.carList;

    /// <summary>The car parks it plays: the shipped ones, or an edited copy of them, from the next level built.</summary>
    public IReadOnlyList<LevelPlan> Plans { get; set; } = LevelTemplates.All;

    /// <summary>The level's car park, once its check lets it through; a refusal names the game, the level and the car.</summary>
    protected override Func<Node> TemplateOf(int level, int index) =>
        YardScene.Template(LevelChecks.Checked(RotateCarsGame.EnglishName, level, Plans[index], LevelCheck.Problems(Plans[index])));

    /// <summary>Builds a level, as the next level, the replay and the way in all do.</summary>
    public void SwitchLevel() => StartLevel();

    protected override void LevelInit()
    {
        StepMgr.Instance.StepInit();
        GamePlay.Instance.SwitchGameState(GameState.Game_Play);
        UIMgr.Instance.UIInit();
        CarMgr.Instance.GetAllCar(CurrentLevel!);
        Round.After(SettleDelay, () =>
        {
            foreach (var marker in sphereList) marker.ShowFree();
            UIMgr.Instance.ReapplySwitches();
            CarMgr.Instance.ContinuousRayCheck();
            UIMgr.Instance.PointAtFreeCar();
        });
        StepMgr.Instance.currentStep = 1;
    }

    /// <summary>The celebration and its sound at once; the panel follows after the results' delay.</summary>
    protected override void OnWon()
    {
        ShowDecided();
        UIMgr.FireEffect();
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Win);
        GamePlay.Instance.SwitchGameState(GameState.Game_Success);
    }

    /// <summary>Every marker lights up once the level is decided.</summary>
    public void ShowDecided()
    {
        foreach (var marker in sphereList) marker.ShowDecided();
    }

    /// <summary>The caption follows the saved level, and is written only when that changes.</summary>
    protected override void OnLateFrame()
    {
        if (CAP.currentLevel == shownLevel) return;
        shownLevel = CAP.currentLevel;
        UIMgr.Instance.SetLevelText(CAP.Instance.Banner, CAP.Instance.BannerEnglish);
    }
}
