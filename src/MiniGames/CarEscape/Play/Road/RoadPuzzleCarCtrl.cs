using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The road puzzle: it loads the level's template, gathers its cars and pedestrians, gives a budget of steps and a
/// countdown, decides the win and the loss with the cars and the road objects, sells a revive, steps and time for a video,
/// runs the helicopter and the hint, and moves on to the next level.
/// </summary>
public sealed class RoadPuzzleCarCtrl : BaseMiniGame
{
    public const float LevelSeconds = EscapeRules.LevelSeconds;
    public const int BonusSteps = 10;
    public const float BonusSeconds = 30;

    /// <summary>From the end of a level to its panel, and from a loss's offer to the fail panel.</summary>
    const float ResultDelay = 0.5f, FailPanelDelay = 1;

    const float FocusDistance = 10, FocusSeconds = 1.5f, FocusBackSeconds = 0.5f;

    /// <summary>A tall screen sees the board from higher up.</summary>
    const float TallRaise = 2;

    const float CatchGrow = 1.1f, CatchGrowSeconds = 0.5f, CatchShrinkSeconds = 0.2f;

    public const string HeliTip = "点击车辆,请求直升机运走";

    /// <summary>What lost the level, as the fail panel and its tip name it.</summary>
    public static readonly (string Text, string English) HitCause = ("撞到小人！", "A pedestrian was hit!"),
        StepsCause = ("步数耗尽!", "Out of steps!"), TimeCause = ("时间耗尽！", "Out of time!");

    readonly Dictionary<RoadPiece, Node> pieceNodes = [];
    readonly Func<Node> helicopter;
    readonly Func<Mesh, Node> carHintTran;
    Node? levelTran;
    CarMove? _hitCarMove;
    PeopleController? _hitPeople;
    Vector3 _mCamPostion;
    Quaternion _cameraRoatetion;
    int level = 1;

    /// <param name="allLevels">The boards of the levels: the first is played once, at level 1.</param>
    /// <param name="helicopter">The helicopter booster's model.</param>
    /// <param name="carHintTran">The hint's outline, made over a car's mesh.</param>
    public RoadPuzzleCarCtrl(IReadOnlyList<RoadLevel> allLevels, Func<Node> helicopter, Func<Mesh, Node> carHintTran) =>
        (AllLevels, this.helicopter, this.carHintTran) = (allLevels, helicopter, carHintTran);

    /// <summary>The boards of the levels, each checked as its level loads: the shipped ones, unless a test gives its own.</summary>
    public IReadOnlyList<RoadLevel> AllLevels { get; set; }

    public static RoadPuzzleCarCtrl Instance => SceneLookup<RoadPuzzleCarCtrl>.Existing
        ?? throw new InvalidOperationException("The scene has no road puzzle.");

    public static RoadPuzzleCarCtrl? Existing => SceneLookup<RoadPuzzleCarCtrl>.Existing;

    bool callHeli, heliState, hintState;

    /// <summary>The helicopter has been bought and waits for a car to be tapped.</summary>
    public static bool IsCallHeli
    {
        get => Existing?.callHeli ?? false;
        set => Instance.callHeli = value;
    }

    public static bool IsHeliState
    {
        get => Existing?.heliState ?? false;
        set => Instance.heliState = value;
    }

    /// <summary>A hint is being looked for or shown.</summary>
    public static bool IsHintState
    {
        get => Existing?.hintState ?? false;
        set => Instance.hintState = value;
    }

    bool IsBoosting => callHeli || heliState || hintState;

    /// <summary>The cars still on the board.</summary>
    public List<CarMove> carList { get; } = [];

    /// <summary>Cars not yet sent off by a tap.</summary>
    public int carCount { get; private set; }

    public int moveStep { get; private set; }

    readonly Countdown clock = new(LevelSeconds);

    /// <summary>The seconds left on the level's clock.</summary>
    public float _timer
    {
        get => clock.Left;
        internal set => clock.Set(value);
    }

    /// <summary>Cars that still have to leave the board; the level is won when none is left.</summary>
    public int totalLevelCarNum { get; set; }

    public List<PeopleController> peopleControllers { get; } = [];

    /// <summary>No tapped car is still deciding or bouncing.</summary>
    public bool CanTap { get; set; }

    /// <summary>Tapped cars whose move has not finished.</summary>
    public int moveCarCount { get; private set; }

    public bool isPropUsed_Relive { get; private set; }

    /// <summary>Played at every level instead of its own, when set, as it stands: a developer's board, which no check refuses.</summary>
    public RoadLevel? OverrideBoard { get; set; }

    /// <summary>The level's board as its rules see it, which the cars' taps decide on and which their leaving changes.</summary>
    public RoadBoard? Board { get; private set; }

    public Node? LevelTran => levelTran;

    public CarNumManager CarNumManager { get; } = new();

    static RoadPuzzleMainPanel mainPanel => RoadPuzzleMainPanel.Panel;

    /// <summary>
    /// Asked of the host at every read, and saved through it at every write. A missing answer, or a level below the first,
    /// reads as the first.
    /// </summary>
    public override int Level
    {
        get
        {
            Log.Info($"-----------level===={level}");
            level = SavedLevel.Clamp(DOZISDK.Instance.InvokeGetPlayerPrefs(DOZISDK.LevelKey));
            Log.Info($"-----------level{level}");
            return level;
        }
        set
        {
            Log.Info($"过关{value}");
            level = value;
            DOZISDK.Instance.InvokeSetPlayerPrefs(DOZISDK.LevelKey, value);
        }
    }

    public override bool IsCanTap() => CanTap && State == GameState.Start && moveStep > 0;

    protected override void StartLoad(Action loadCallBack)
    {
        levelTran?.Destroy();
        levelTran = null;
        var shipped = AllLevels.ElementAtOrDefault(EscapeRules.TemplateIndex(Level));
        if (OverrideBoard is null && shipped is not null) LevelChecks.Checked(LevelCheck.Game, level, shipped, LevelCheck.Problems(shipped));
        var plan = OverrideBoard ?? shipped;
        if (plan is not null)
        {
            levelTran = Node.Add(EscapeScene.Build(plan));
            levelTran.Active = true;
            Board = RoadBoard.Of(plan);
            PairPieces(Board, levelTran);
            CarNumManager.GetAllCarNumAndSet(levelTran);
            loadCallBack();
        }

        isLoadGame = true;
    }

    protected override void GameInit()
    {
        (callHeli, heliState, hintState) = (false, false, false);
        var hud = mainPanel;
        hud.BindClickHeilEvent(() => OnPropBtnClick(0));
        hud.BindHintEvent(() => OnPropBtnClick(1));
        hud.BindSetBtnEvent(OpenSettings);
        hud.BindSelectLevelBtnEvent(SelectLevelPanel.ShowChooser);
        hud.GetPassPanel.onNextBtnClick = OnClickNextBtn;
        hud.GetFailPanel.onNoThanskBtnClick = OnClickFailBtn;
        (_hitPeople, _hitCarMove) = (null, null);
        isPropUsed_Relive = false;
        moveCarCount = 0;
        Round.Run(FillCarList());
    }

    void OpenSettings()
    {
        mainPanel.SetButtonsInteractable(false);
        SetPanel.ShowPanel();
        PauseGame(true);
        SetPanel.Panel.OnHideCall(() =>
        {
            mainPanel.SetButtonsInteractable(true);
            PauseGame(false);
        });
    }

    async Routine FillCarList()
    {
        await Round.NextFrame();
        if (levelTran?.FindBelow<Camera>() is { } camera && Toolkit.DeviceInfo.CurrentDevice is DeviceInfo.DeviceType.AndroidNarrow
                or DeviceInfo.DeviceType.TallPhone or DeviceInfo.DeviceType.SuperNarrow)
        {
            camera.Node.Position += Vector3.UnitY * TallRaise;
        }

        await Round.NextFrame();
        var cars = levelTran is null ? [] : CarsOf(levelTran);
        totalLevelCarNum = cars.Count;
        foreach (var car in cars)
        {
            carList.Add(car);
            car.ctrl = this;
            await Round.NextFrame();
        }

        carCount = carList.Count;
        if (level == 1 && carList.Count > 1)
        {
            carList[1].IsGuideTarget = true;
            mainPanel.ShowGuide(carList[1].Node);
        }
        else
        {
            mainPanel.HideGuide();
        }

        foreach (var people in levelTran?.AllBelow<PeopleController>() ?? [])
        {
            people.ctrl = this;
            peopleControllers.Add(people);
            await Round.NextFrame();
        }

        moveStep = EscapeRules.StepBudget(totalLevelCarNum);
        mainPanel.UpdateStepText(moveStep);
        clock.Set(LevelSeconds);
        mainPanel.UpdateTimeText((int)_timer);
        mainPanel.UpdateLevel(level);
        GameStart();
        CanTap = true;
        mainPanel.SetButtonsInteractable(true);
    }

    /// <summary>The level's cars, in the order of its tree: the active descendants tagged as cars.</summary>
    public static List<CarMove> CarsOf(Node level) => [.. level.AllBelow<CarMove>(activeOnly: true).Where(car => car.Node.Tag == CarMove.Tag)];

    protected override void GameUpdate()
    {
        var inTime = clock.Spend(Time.Delta);
        mainPanel.UpdateTimeText((int)_timer);
        mainPanel.SetInteractable(IsCanTap());
        if (!inTime) Set(GameState.Over);
    }

    /// <summary>Play goes on. A board with no car left is won, and one with no step left and nothing moving is lost.</summary>
    public override void GameStart()
    {
        base.GameStart();
        if (totalLevelCarNum <= 0) Set(GameState.Pass);
        else if (EscapeRules.IsOutOfSteps(moveStep, moveCarCount)) Set(GameState.Over);

        // A reward or a closed dialog gives the buttons back, unless no car is left to send: the settings always, the
        // boosters unless the helicopter is still at work. A hint shown on a car keeps them, as it did before the dialog.
        else if (carCount > 0) mainPanel.SetButtonsInteractable(!callHeli && !heliState, includingSettings: false);
    }

    public override void PauseGame(bool isPause)
    {
        base.PauseGame(isPause);
        mainPanel.SetInteractable(!isPause);
        if (!isPause && State == GameState.Start) GameStart();
    }

    public void SubMoveStep(int step)
    {
        moveStep += step;
        mainPanel.UpdateStepText(Math.Max(0, moveStep));
        moveCarCount++;
    }

    public void MoveOutTargetCar(CarMove carMove)
    {
        carCount--;
        if (carCount <= 0) mainPanel.SetButtonsInteractable(false);
    }

    /// <summary>The car no longer counts as on the board, nor stands in any other car's way.</summary>
    public void MoveOffCar(CarMove target)
    {
        carList.Remove(target);
        Board?.Remove(Board.Cars[target.Index].Piece);
    }

    /// <summary>A shovel has taken up a stone, which stands in no car's way from now on.</summary>
    public void TakeUp(Node stone)
    {
        foreach (var (piece, node) in pieceNodes)
        {
            if (node == stone) Board?.Remove(piece);
        }
    }

    /// <summary>The scene's node of a piece of the board.</summary>
    public Node? NodeOf(RoadPiece? piece) => piece is not null && pieceNodes.TryGetValue(piece, out var node) ? node : null;

    /// <summary>Each piece of the board with its node, which the scene builds in the board's order.</summary>
    void PairPieces(RoadBoard board, Node level)
    {
        pieceNodes.Clear();
        foreach (var car in level.AllBelow<CarMove>()) pieceNodes[board.Cars[car.Index].Piece] = car.Node;
        Pair(board.Stones, level.AllBelow<Stone>());
        Pair(board.Walls, level.AllBelow<Wall>());
        Pair([.. board.Crossings.Select(crossing => crossing.Piece)], level.AllBelow<IntersectionMark>());

        void Pair<T>(IReadOnlyList<RoadPiece> pieces, List<T> found) where T : Component
        {
            for (var i = 0; i < pieces.Count && i < found.Count; i++) pieceNodes[pieces[i]] = found[i].Node;
        }
    }

    /// <summary>A tapped car's move has ended; with no step left and nothing moving, the level is lost.</summary>
    public void CheckMoveStepOver()
    {
        DebugExtend.Log($"检查CheckMoveStepOver {moveStep} {moveCarCount}");
        moveCarCount--;
        if (EscapeRules.IsOutOfSteps(moveStep, moveCarCount) && State == GameState.Start) Set(GameState.Over);
    }

    /// <summary>Adds to the steps, or takes from them for a cost.</summary>
    public void LevelStepsPlus(int step)
    {
        moveStep += step;
        mainPanel.UpdateStepText(Math.Max(0, moveStep));
        if (moveStep <= 0 && State == GameState.Start && moveCarCount == 0) Set(GameState.Over);
    }

    /// <summary>
    /// A car has left the board, by driving off, by the helicopter or by a revive. The last one wins a level in play, and
    /// answers true; otherwise the mode's start looks again when play resumes.
    /// </summary>
    public bool CarGone()
    {
        totalLevelCarNum--;
        if (totalLevelCarNum > 0 || State != GameState.Start) return false;
        Log.Info("游戏结束");
        Set(GameState.Pass);
        return true;
    }

    /// <summary>Something on the road has lost the level, now.</summary>
    public void Lost() => Set(GameState.Over);

    public void HitPeople(CarMove carMove, PeopleController people)
    {
        (_hitCarMove, _hitPeople) = (carMove, people);
        var camera = Camera.Main.Node;
        (_mCamPostion, _cameraRoatetion) = (camera.Position, camera.Rotation);
    }

    /// <summary>The camera closes in on a pedestrian who has been hit.</summary>
    public void FocusOnHitPeople(PeopleController tar)
    {
        var camera = Camera.Main.Node;
        var toward = Vector3.Normalize(tar.Node.Position - camera.Position);
        camera.MoveTo(camera.Position + toward * FocusDistance, FocusSeconds).Eased(Ease.OutBack);
    }

    public void HideGuide() => mainPanel.HideGuide();

    protected override void GameOver(bool isOver)
    {
        // The end is decided: nothing on the HUD may be pressed until a new level or a reward resumes play.
        mainPanel.SetInteractable(false);
        mainPanel.SetButtonsInteractable(false);
        if (isOver)
        {
            Round.After(ResultDelay, () =>
            {
                AudioCtrl.PlaySFX(EscapeSounds.Win);
                mainPanel.GetPassPanel.SetButtonText("下一关");
                mainPanel.GetPassPanel.Show();
            });
            return;
        }

        Round.After(ResultDelay, () =>
        {
            var fail = mainPanel.GetFailPanel;
            var cause = _hitPeople is not null ? HitCause : FailPanel.Stuck;
            switch (Offer)
            {
                case LossOffer.Revive:
                    isPropUsed_Relive = true;
                    fail.ShowReviveBtn(OnClickFailBtn_Revive);
                    break;
                case LossOffer.Steps:
                    cause = StepsCause;
                    fail.ShowVideoAddStep(BonusSteps, OnClickFailBtn_AddStep);
                    break;
                case LossOffer.Time:
                    cause = TimeCause;
                    fail.ShowVideoAddTime(BonusSeconds, OnClickFailBtn_AddTime);
                    break;
                default:
                    fail.ShowNoVideoBtn();
                    break;
            }

            // The panel names the cause; the tip says it at once, with the offer that answers it.
            fail.ShowCause(cause.Text, cause.English);
            if (fail.IsVideoShown) QuillonMiniGame.TipManager.ShowTip(cause.Text, cause.English);
            AudioCtrl.PlaySFX(EscapeSounds.Lose);
            Round.After(FailPanelDelay, fail.Show);
        });
    }

    public void OnClickNextBtn() => NextLevel();

    /// <summary>A loss met with an offer is taken back only by a reward; giving up ends the level, and plays it afresh.</summary>
    protected override bool HasOffer() => Offer != LossOffer.None;

    LossOffer Offer => EscapeRules.OfferFor(_hitPeople is not null, isPropUsed_Relive, moveStep, _timer);

    public void OnClickFailBtn()
    {
        Lose();
        ReStartGame();
    }

    /// <summary>Ten more steps.</summary>
    public void OnAddStepBtn()
    {
        moveStep += BonusSteps;
        mainPanel.UpdateStepText(Math.Max(0, moveStep));
        Revive();
        GameStart();
    }

    void OnClickFailBtn_AddStep() => OnAddStepBtn();

    void OnClickFailBtn_AddTime()
    {
        clock.Add(BonusSeconds);
        mainPanel.UpdateTimeText((int)_timer);
        Revive();
        GameStart();
    }

    /// <summary>Once a level: the pedestrian stands up, the car that hit them goes, and the camera comes back.</summary>
    void OnClickFailBtn_Revive()
    {
        moveCarCount = Math.Max(0, moveCarCount - 1);
        mainPanel.UpdateStepText(Math.Max(0, moveStep));
        _hitPeople?.Revive();
        _hitCarMove?.RemoveCar();
        (_hitPeople, _hitCarMove) = (null, null);
        Revive();

        // Play is on again and cars take taps, but the clock waits until the camera is back.
        GameManager.SetGlobalGameState(DOZI.GameState.Over);
        var camera = Camera.Main.Node;
        camera.RotateTo(_cameraRoatetion.ToEuler(), FocusBackSeconds);
        camera.MoveTo(_mCamPostion, FocusBackSeconds).OnComplete(GameStart);
    }

    /// <summary>A booster button: refused while a booster is at work or out of play; otherwise its offer, with play paused.</summary>
    public void OnPropBtnClick(int index)
    {
        if (State != GameState.Start || IsBoosting) return;
        PauseGame(true);
        TrunCarPropPanel.Panel.Show(index, answer =>
        {
            PauseGame(false);
            if (answer == 1) OnFindCarToHintBtnClk();
            else if (answer == 0) OnHeliBtnClk();
        });
    }

    public void OnHeliBtnClk()
    {
        if (State != GameState.Start || IsBoosting) return;
        AudioCtrl.PlaySFX(EscapeSounds.Click);

        // The settings stay open to the player while the helicopter waits, so that the way out is never shut.
        mainPanel.SetButtonsInteractable(false, includingSettings: false);
        mainPanel.ShowTipPanel(HeliTip);
        callHeli = true;
    }

    /// <summary>The helicopter's car: one still standing on the board; a car on its way, or gone, is not taken.</summary>
    public void HeliCatchCar(CarMove targetCar)
    {
        if (!carList.Contains(targetCar) || targetCar.IsMoving || levelTran is null) return;
        var start = levelTran.Find(EscapeScene.HeliStart)?.Position ?? levelTran.Position;
        var heli = levelTran.Add(helicopter().At(start)).Get<Helicopter>();
        heliState = true;
        mainPanel.HideTipPanel();
        targetCar.Node.ScaleTo(CatchGrow, CatchGrowSeconds).OnComplete(() => targetCar.Node.ScaleTo(1, CatchShrinkSeconds));
        AudioCtrl.PlaySFX(EscapeSounds.Rotor);
        heli.CatchCar(targetCar.Node, () =>
        {
            AudioCtrl.stopClip(EscapeSounds.Rotor);
            (callHeli, heliState) = (false, false);
            mainPanel.SetButtonsInteractable(true);
            CarGone();
        });
    }

    public void OnFindCarToHintBtnClk()
    {
        if (State != GameState.Start || IsBoosting) return;
        AudioCtrl.PlaySFX(EscapeSounds.Click);
        hintState = true;
        FindCarToHint();
    }

    /// <summary>Starts the hint's search with no check; the hint booster calls it.</summary>
    public void FindCarToHint() => Round.Run(HintSearch());

    // The search spans frames while taps change the list, so it walks a copy; finding nothing ends the hint.
    async Routine HintSearch()
    {
        foreach (var car in carList.ToArray())
        {
            if (car.IsAlive && carList.Contains(car) && car.IsHintCanMove())
            {
                car.ShowCarHint(carHintTran);
                return;
            }

            await Round.NextFrame();
        }

        hintState = false;
    }

    /// <summary>The level goes up at "next", and the board after it is loaded.</summary>
    public override void NextLevel() => Next();

    // A jump to another level, from the developer's list, clears the board in play first.
    protected override void ClearLevel()
    {
        if (!isLoadGame) return;
        GameClean();
    }

    protected override void DestroyGame()
    {
        levelTran?.Destroy();
        levelTran = null;
        Board = null;
        pieceNodes.Clear();
        peopleControllers.Clear();
        carList.Clear();
        Node.Active = false;
        isLoadGame = false;
    }
}
