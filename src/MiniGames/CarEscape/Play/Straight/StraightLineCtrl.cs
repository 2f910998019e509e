namespace Tambor.DOZI;

/// <summary>
/// The straight-line mode: two-cell cars that drive straight ahead when tapped, stop when they meet another car and are
/// removed once out of view; the level is passed when none is left, within 200 seconds. Nothing in the game starts it: the
/// game manager knows only the road puzzle.
/// </summary>
public sealed class StraightLineCtrl : BaseMiniGame
{
    public const float LevelSeconds = 200;
    public const float BonusSeconds = 30;
    public const int MaxCars = 200;

    /// <summary>A passed level waits this long before the next.</summary>
    const float NextLevelWait = 2;

    /// <summary>A car is out of view a tenth of a screen past the left or right edge, and at once past the top or bottom.</summary>
    const float SideSlack = 0.1f;

    const float TallSize = 14, NarrowSize = 14.5f;

    float _runTime;

    public MainPanel mainPanel => MainPanel.Panel;

    public PropPanel propPanel => PropPanel.Panel;

    public Grid2 grid2 => Node.Get<Grid2>();

    public CarsCtrl carsCtrl => Node.Get<CarsCtrl>();

    /// <summary>The pairs of the board still in play.</summary>
    public List<Grid2.CarData> carDatas { get; private set; } = [];

    public Action<float>? timeUpdate { get; private set; }

    public Vector3 camDefaultPos { get; set; } = new(1.7f, 13, 9.6f);

    public float camSize { get; set; } = 12;

    /// <summary>Level 1 is the fixed board; nothing saves the number.</summary>
    public int level { get; private set; } = 1;

    public override int Level { get => level; set => level = value; }

    /// <summary>The offer of more time made at a time-out waits for an answer.</summary>
    public bool isPropUsed_AddTime { get; private set; }

    public float RunTime
    {
        get => _runTime;
        internal set => _runTime = value;
    }

    /// <summary>The remove-car prop waits for the car to be chosen.</summary>
    public bool IsSelecting { get; private set; }

    public bool IsCanClick() => State == GameState.Start;

    protected override void StartLoad(Action loadCallBack)
    {
        carDatas = level == 1 ? CreateLevel1() : CreateOtherLevel(MaxCars);
        Log.Info($"{carDatas.Count}");
        Round.Run(CreateCar(carDatas, loadCallBack));
        isLoadGame = true;
    }

    List<Grid2.CarData> CreateLevel1()
    {
        var first = new Level1();
        Aim(first.GetCameraPos, first.GetSize);
        return first.carDatas;
    }

    List<Grid2.CarData> CreateOtherLevel(int count)
    {
        var board = grid2.Init();
        LimitCarData(board, count);
        Aim(camDefaultPos, Toolkit.DeviceInfo.CurrentDevice switch
        {
            DeviceInfo.DeviceType.TallPhone => TallSize,
            DeviceInfo.DeviceType.SuperNarrow => NarrowSize,
            _ => camSize,
        });
        return board;
    }

    static void Aim(Vector3 at, float halfHeight) => (Camera.Main.Node.Position, Camera.Main.HalfHeight) = (at, halfHeight);

    /// <summary>One car a frame, then the board is started.</summary>
    async Routine CreateCar(List<Grid2.CarData> board, Action? callBack)
    {
        foreach (var pair in board.ToArray())
        {
            carsCtrl.CreateWithData(pair);
            await Round.NextFrame();
        }

        carsCtrl.InitAllCar(this);
        callBack?.Invoke();
    }

    /// <summary>Draws out pairs at random until no more than <paramref name="maxCout"/> are left.</summary>
    public static void LimitCarData(List<Grid2.CarData> carDatas, int maxCout)
    {
        while (carDatas.Count > maxCout)
        {
            var index = Math.Clamp((int)(Rng.Shared.Value * maxCout), 0, carDatas.Count - 1);
            carDatas.RemoveAt(index);
        }
    }

    protected override void GameInit()
    {
        _runTime = LevelSeconds;
        timeUpdate = mainPanel.UpdateTitleTime;
        mainPanel.SetInteractable(true);
        GameStart();
    }

    protected override void GameUpdate()
    {
        var cars = carsCtrl.cars;
        for (var index = 0; index < cars.Count; index++)
        {
            var car = cars[index];
            car.UpdateMove();
            if (IsOutView(car.Node.Position)) RemoveCar(car);
        }

        if (cars.Count == 0)
        {
            Set(GameState.Pass);
            return;
        }

        if (_runTime > 0)
        {
            _runTime -= Time.Delta;
            timeUpdate?.Invoke((int)_runTime);
        }

        if (_runTime <= 0) Set(GameState.Over);
    }

    public static bool IsOutView(Vector3 pos) => IsOutOfView(pos, SideSlack);

    public void RemoveCar(Car car)
    {
        if (car.carData is { } pair) carDatas.Remove(pair);
        carsCtrl.Remove(car);
    }

    /// <summary>The first time-out of an offer is met with more time for a video; a second, while it waits, ends the level.</summary>
    protected override bool HasOffer() => _runTime <= 0 && !isPropUsed_AddTime;

    /// <summary>A pass, or a time-out with no offer left, shows its banner; the pass banner goes on to the next level.</summary>
    protected override void GameOver(bool isOver)
    {
        mainPanel.SetInteractable(false);
        if (!IsPlaying && !Round.IsOver)
        {
            // The offer waits for an answer with play going on, as it stood.
            isPropUsed_AddTime = true;
            Revive();
            mainPanel.ShowAddTimePanel();
            return;
        }

        StraightResults.Instance.Show(isOver);
    }

    public void UsingProp(PropType propType)
    {
        Log.Info($"使用道具{propType}");
        switch (propType)
        {
            case PropType.Remove:
                RemoveOne();
                break;
            case PropType.OverTime:
                AddTime(BonusSeconds);
                break;
            case PropType.BreakList:
                RestBoard();
                break;
            case PropType.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(propType), propType, null);
        }
    }

    public void AddTime(float time)
    {
        _runTime += time;
        timeUpdate?.Invoke(_runTime);
        if (isPropUsed_AddTime)
        {
            mainPanel.SetInteractable(true);
            isPropUsed_AddTime = false;
        }

        GameStart();
    }

    /// <summary>Pauses until the player taps the car to remove; there is no way to call it off.</summary>
    public void RemoveOne()
    {
        Set(GameState.Pause);
        mainPanel.ShowTipPanel("选择一辆车点击删除");
        IsSelecting = true;
    }

    /// <summary>The remove-car prop's choice.</summary>
    public void PickForRemoval(Car car)
    {
        if (!IsSelecting) return;
        IsSelecting = false;
        RemoveCar(car);
        mainPanel.HideTipPanel();
        GameStart();
    }

    /// <summary>A new board of no more cars than are left, built one car a frame.</summary>
    public void RestBoard()
    {
        Set(GameState.None);
        var left = carDatas.Count;
        DestroyGame();
        carDatas = CreateOtherLevel(left);
        Round.Run(CreateCar(carDatas, GameStart));
        isLoadGame = true;
    }

    public override void NextLevel()
    {
        GameClean();
        Round.After(NextLevelWait, Next);
    }

    protected override void DestroyGame()
    {
        carsCtrl.RemoveAllCar();
        carDatas = [];
        isLoadGame = false;
    }

    public override void BackMainPanel()
    {
        mainPanel.Node.Active = false;
        propPanel.Node.Active = false;
        base.BackMainPanel();
    }
}
