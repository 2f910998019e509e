using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>
/// Runs a level: builds its template, keeps the level number and the template index and saves both as a level is built,
/// turns presses on cars into drives through the rules, and decides the level when the last car has gone.
/// </summary>
public sealed partial class LevelManager : LevelGame<LevelManager>, IPressHandler
{
    public const string IndexKey = "currentLevelIndex", ShownKey = "currentLevelIndexText";

    const int BurstsAtOnce = 2;

    readonly Dictionary<int, CarController> cars = [];
    readonly Dictionary<GridPos, Node> pieces = [];
    CarController? lastSelectedCar;
    Vector2 firstTouchPosition;
    float lastClickTime = float.NegativeInfinity;
    int? shown;

    /// <summary>The template index, 1 to 6, of the level in play.</summary>
    public int currentLevelIndex { get; private set; } = TemplateCycle.First;

    /// <summary>The board as the rules see it.</summary>
    public TrainBoard Board { get; private set; } = null!;

    /// <summary>The level template's instance, under this node.</summary>
    public Node? currentLevelPre { get; private set; }

    /// <summary>Where a template index finds its template: the shipped ones, unless a test gives its own.</summary>
    public Func<int, TrainLevel> Templates { get; set; } = TrainLevel.Of;

    public IReadOnlyCollection<CarController> Cars => cars.Values;

    /// <summary>The person who boarded last wore a bandage.</summary>
    public bool LastBoardedBandaged { get; private set; }

    /// <summary>The people standing on the square: those who have not boarded, and those whom an undo brought back.</summary>
    public IEnumerable<PersonController> Persons =>
        pieces.Values.Select(piece => piece.Find<PersonController>()).OfType<PersonController>().Where(person => person.IsWaiting);

    /// <summary>A car is driving on the board; those on the road out are no longer in the way.</summary>
    /// <remarks>Asked every frame, so a loop rather than a query.</remarks>
    public bool IsCarMoving
    {
        get
        {
            foreach (var car in cars.Values)
            {
                if (car.isMoving && !car.IsLeaving) return true;
            }

            return false;
        }
    }

    /// <summary>The carriages of trains that have gone, parked under the level for the next boardings to take on again.</summary>
    public ObjectPools Carriages { get; private set; } = null!;

    /// <summary>While a panel is open, or once the level is decided, cars stand still.</summary>
    public bool IsFrozen => UIManager.Instance.IsPanelShown || !IsPlaying;

    /// <summary>A press on a car now would be heard: nothing is on the way and the last tap is long enough ago.</summary>
    public bool IsReady => !IsFrozen && lastSelectedCar is null && !IsCarMoving && StepManager.Instance.currentLevelStep > 0
        && Time.Elapsed - lastClickTime >= CarController.clickWaitTime;

    /// <summary>The level number shown to the player, which counts on without end.</summary>
    public override int Level
    {
        get => shown ??= Load();
        set
        {
            // The next level plays the template after this one; a jump to a level plays the one that its number gives.
            currentLevelIndex = value == Level + 1 ? TemplateCycle.Next(currentLevelIndex) : TemplateCycle.ForLevel(value);
            shown = value;
        }
    }

    protected override MiniGameBridge Facade => MenByCar.Instance;

    public CarController CarOf(int id) => cars[id];

    protected override void OnStart()
    {
        AudioManager.PlayAudio(AudioType.Bgm);
        StartLevel();
    }

    protected override void BuildLevel(int level)
    {
        var template = LevelChecks.Checked(LevelCheck.Game, level, Templates(currentLevelIndex),
            LevelCheck.Problems(Templates(currentLevelIndex), currentLevelIndex));
        Storage.SetInt(IndexKey, currentLevelIndex);
        Storage.SetInt(ShownKey, level);

        // The level is kept as it is built, at next: on the disk at once, so that a game ended straight after keeps it.
        Storage.Save();
        // A bump shows a puff and a flash; two cars may bump within one another's bursts.
        Effects.Stock(TrainArt.Smoke, BurstsAtOnce);
        Effects.Stock(Effects.Bump, 2 * BurstsAtOnce);
        SetCurrentLevel(template);
        (lastSelectedCar, lastClickTime) = (null, float.NegativeInfinity);
        StepManager.Instance.GetCurrentLevelMinStep(currentLevelIndex);
        TimeManager.Instance.Init();
        ItemController.Instance.Init();
        TrainScene.Frame(template);
        UIManager.Instance.UpdateLevelDisplay(level, template.Guide >= 0 && currentLevelIndex == 1 ? cars[template.Guide] : null);
    }

    /// <summary>Builds the template of the level in play: its board as the rules see it, and its instance on the square.</summary>
    void SetCurrentLevel(TrainLevel template)
    {
        Board = new TrainBoard(template);
        currentLevelPre = Node.Add(TrainTemplate.Build(template, currentLevelIndex));
        Carriages = currentLevelPre.Add(new Node("Carriages", new ObjectPools())).Get<ObjectPools>();
        FindAllCarInScene(currentLevelPre);
        FindAllPeopleInScene(currentLevelPre);
        foreach (var obstacle in currentLevelPre.AllBelow<ObstacleCell>()) pieces[obstacle.Cell] = obstacle.Node;
    }

    void FindAllCarInScene(Node level)
    {
        foreach (var car in level.AllBelow<CarController>()) cars[car.Id] = car;
        if (cars.Count == 0) Log.Warning("没有找到标记为 'Car' 的对象。");
    }

    void FindAllPeopleInScene(Node level)
    {
        foreach (var person in level.AllBelow<PersonController>()) pieces[person.Cell] = person.Node;
        if (!Persons.Any()) Log.Warning("没有找到标记为 'Person' 的对象。");
    }

    protected override void ClearLevel()
    {
        DestroyCurrentLevelPre();
        cars.Clear();
        pieces.Clear();
        lastSelectedCar = null;
    }

    /// <summary>The level's instance goes, with everything on it.</summary>
    void DestroyCurrentLevelPre()
    {
        currentLevelPre?.Destroy();
        currentLevelPre = null;
    }

    protected override void OnWon()
    {
        AudioManager.PlayAudio(AudioType.Win);
        if (currentLevelPre is { } level) Effects.Play(Effects.Confetti, level, Vector3.Up * 3, scale: 2);
    }

    protected override void OnLost() => AudioManager.PlayAudio(AudioType.Lose);

    void IPressHandler.OnPress(WorldPress press)
    {
        if (press.Node?.Find<CarController>() is { } car) SelectCar(car, press);
    }

    void IPressHandler.OnRelease(WorldPress press)
    {
        if (lastSelectedCar is not { } car || IsFrozen) return;
        // A release counts only over a collider; the ground under the whole view is one.
        if (!Physics.Raycast(press.Ray, out var hit)) return;
        var removing = ItemController.Instance.isUsingRemoveItem;
        if (!car.DetermineMoveDirection(hit.Point, firstTouchPosition.X, removing))
        {
            Log.Info("反方向行驶被忽略");
            return;
        }

        lastSelectedCar = null;
        UIManager.Instance.HideTip();
        var drive = removing ? Board.Remove(car.Id) : Board.Tap(car.Id);
        car.DoMoveCar(drive, removing);
        if (removing) ItemController.Instance.RemoveDone();
    }

    /// <summary>A press on a car: it is set off if its way allows, else it is nudged and what stands at its nose is shaken.</summary>
    void SelectCar(CarController car, WorldPress press)
    {
        if (IsFrozen || StepManager.Instance.currentLevelStep <= 0 || !car.IsCanClick()) return;
        if (lastSelectedCar is not null || IsCarMoving || !ItemController.Instance.isCanSelectCar) return;
        AudioManager.PlayAudio(AudioType.Click);
        if (Time.Elapsed - lastClickTime < CarController.clickWaitTime)
        {
            Log.Info("点击太快");
            return;
        }

        lastClickTime = Time.Elapsed;
        UIManager.Instance.PointAt(null);
        if (!ItemController.Instance.isUsingRemoveItem && !car.CheckCarMoveConditions(out var blocker))
        {
            Board.Tap(car.Id);
            car.MoveAndReturn();
            AudioManager.PlayAudio(AudioType.Stop);
            if (Board[blocker].Piece != Piece.Person) Log.Info($"当前检测到的物体是：{NodeAt(blocker)?.Name}");
            Shake(blocker);
            return;
        }

        car.SelectCar();
        (lastSelectedCar, firstTouchPosition) = (car, press.Start);
        StepManager.Instance.ReduceCurrentLevelStepCount();
    }

    /// <summary>Someone boards: they leave the square. True when they wore a bandage, so that their carriage shows it.</summary>
    public bool GetOnCar(GridPos cell)
    {
        if (!pieces.TryGetValue(cell, out var node)) return false;
        var person = node.Get<PersonController>();
        PersonManager.PersonPickedUp(person);
        return LastBoardedBandaged = node.Find("Model/Bengdai") is not null;
    }

    /// <summary>Shakes what stands in a cell, and puts a plaster on a person whom the rules have bandaged.</summary>
    public void Shake(GridPos cell)
    {
        var node = NodeAt(cell);
        node?.Find<CarShake>()?.ShakeCar();
        if (node?.Find<PersonController>() is { } person && Board[cell].Bandaged) person.PutOnBandage();
    }

    /// <summary>What stands in a cell on the square: a person or an obstacle, or a car or its train.</summary>
    Node? NodeAt(GridPos cell) => pieces.TryGetValue(cell, out var piece) && piece.Active ? piece
        : Board[cell].Car >= 0 && cars.TryGetValue(Board[cell].Car, out var car) ? car.Node : null;

    /// <summary>A car has stopped on the board after a bump.</summary>
    public void CarStopped(CarController car) => StepManager.Instance.CheckOutOfSteps();

    /// <summary>A car is out of sight: it goes, and the last one decides the level.</summary>
    public void CarLeft(CarController car)
    {
        if (!cars.Remove(car.Id)) return;
        car.ParkTrain();
        car.Node.Destroy();
        if (cars.Count > 0)
        {
            StepManager.Instance.CheckOutOfSteps();
            return;
        }

        PersonManager.CheckGameStatus();
    }

    /// <summary>Applies a granted undo: the rules take the last drive back, and the square follows.</summary>
    public void ApplyUndo()
    {
        if (Board.Undo is not { } record || !Board.TakeBack()) return;
        var car = Board.Cars[record.Car];
        CarOf(record.Car).AdjustCarBoxColliderAfterRevoke(TrainTemplate.Place(Board, car.Head), car.Carriages);
        foreach (var (cell, _) in record.Boarded)
            if (pieces.TryGetValue(cell, out var node))
                node.Get<PersonController>().StandAgain();
    }

    int Load()
    {
        int? saved = Storage.HasKey(IndexKey) ? Storage.GetInt(IndexKey, TemplateCycle.First) : null;
        if (saved < TemplateCycle.First) Log.Warning("关卡下标出现错误，请检查！");
        currentLevelIndex = TemplateCycle.Read(saved);
        return SavedLevel.Clamp(Storage.GetInt(ShownKey, 1));
    }
}
