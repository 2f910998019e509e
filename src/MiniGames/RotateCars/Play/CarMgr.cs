using Tambor.Art;

namespace Tambor.CarAwayPuzzle;

/// <summary>
/// Turns presses and drags on the cars into the rules' moves, and keeps the cars still parked and those free to go. A
/// pressed car points toward the finger's place on the floor, turning only away from a side that touches a neighbour and
/// settling over the markers on its angle step; let go, it drives off if its way is clear, or bumps.
/// </summary>
public sealed class CarMgr : SceneSingleton<CarMgr>, IPressHandler
{
    public const float rotationalSpeed = 6;

    /// <summary>Seconds between two checks for a side's contact effect.</summary>
    public const float timer = 0.1f;

    public const float LeaveDistance = 20, LeaveSeconds = 1;
    public const float BumpSeconds = 0.2f, CrashSeconds = 0.5f;

    /// <summary>How long after a release the free cars are counted again, once moves have settled.</summary>
    public const float ScanDelay = 1.1f;

    /// <summary>How long after the hinted car is let go its hint ends.</summary>
    public const float HintCloseDelay = 1.2f;

    const float ThinkSeconds = 1, ThinkHeight = 1.3f, ThinkWidth = 1.1f;

    public static readonly Layer layer15 = new(15);

    readonly List<CarControl> cars = [];
    readonly List<CarControl> tipCars = [];
    readonly List<int> free = [];
    readonly Yard yard = new([]);
    readonly Action scan, closeHint;
    WorldPress? press;
    Vector3 currentDir;
    float currentTime;

    public CarMgr() => (scan, closeHint) = (ContinuousRayCheck, () => UIMgr.Instance.CloseHint());

    public IReadOnlyList<CarControl> carList => cars;

    /// <summary>The cars whose way ahead was clear at the last count: what a hint may point at.</summary>
    public IReadOnlyList<CarControl> tipCarList => tipCars;

    /// <summary>The cars as the rules see them, in the order of <see cref="carList"/>.</summary>
    public Yard Yard => yard;

    public bool isSelectedCar { get; private set; }

    public CarControl? currentSelectedCar { get; private set; }

    public RotateDirection canRotateDirection { get; private set; }

    public bool isClickTipCar { get; set; }

    /// <summary>The heading that the dragged car takes when it is let go.</summary>
    public float initialRotationY { get; private set; }

    public bool touch_Left { get; private set; }

    public bool touch_Right { get; private set; }

    /// <summary>Contact effects shown since the sides were last free: 0 or 1.</summary>
    public int count { get; private set; }

    /// <summary>The cars of a new level, in their order in it.</summary>
    public void GetAllCar(Node level)
    {
        cars.Clear();
        for (var i = 0; i < level.Children.Count; i++)
        {
            if (level.Children[i].Get<CarControl>() is { } car) cars.Add(car);
            else Log.Error($"在索引 {i} 处未找到CarControl组件。");
        }

        tipCars.Clear();
        (press, isSelectedCar, currentSelectedCar, isClickTipCar, count) = (null, false, null, false, 0);
        SyncYard();
    }

    /// <summary>Counts afresh the cars whose way is clear, from the cars still parked, while the level is in play.</summary>
    public void ContinuousRayCheck()
    {
        if (GamePlay.Instance.currentGameState != GameState.Game_Play) return;
        SyncYard();
        tipCars.Clear();
        foreach (var index in yard.FreeCars(free)) tipCars.Add(cars[index]);
    }

    void IPressHandler.OnPress(WorldPress worldPress)
    {
        if (!GamePlay.Instance.isCanClickCar || !LevelMgr.Instance.IsPlaying || isSelectedCar) return;
        if (worldPress.Node?.FindAbove<CarControl>() is not { _isCanClick: true } car || car.Node.Tag != "Car") return;
        SelectedCar(car, worldPress);
    }

    void IPressHandler.OnRelease(WorldPress worldPress)
    {
        if (!isSelectedCar || currentSelectedCar is not { } car) return;
        Release(car);
    }

    protected override void OnFrame()
    {
        if (!isSelectedCar || currentSelectedCar is not { IsAlive: true } car || press is null) return;
        UIMgr.Instance.TipButton.Interactable = false;
        var index = cars.IndexOf(car);
        if (GetMouseClick() is { } point) UpdateCurrentCarRotation(car, index, point);
        car.ShowTrail(false);
        CheckAllRotation(car, index);
    }

    void SelectedCar(CarControl car, WorldPress worldPress)
    {
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Click);
        SyncYard();
        (press, currentSelectedCar, isSelectedCar) = (worldPress, car, true);
        car.Node.KillTweens();
        car.Node.Euler = new(0, car.Node.Euler.Y, 0);
        UIMgr.Instance.HideStartImage();
        initialRotationY = car.Node.Euler.Y;
        if (UIMgr.Instance.currentTipCar == car) isClickTipCar = true;
        car.SetLayer(Layer.Default);
        car.SetIsControlled(true);
        UIMgr.Instance.TipButton.Interactable = false;
        (canRotateDirection, currentDir, currentTime, count) = (RotateDirection.None, car.Node.Forward, 0, 0);
    }

    /// <summary>Where the held finger is over the floor, this frame; none while no car is held or the finger is off it.</summary>
    Vector3? GetMouseClick() => press?.Ray.OnPlane(Vector3.Zero, Vector3.UnitY);

    /// <summary>The held car turns toward the finger, and its heading settles on the step over the marker under its nose.</summary>
    void UpdateCurrentCarRotation(CarControl car, int index, Vector3 point)
    {
        RotateTowardsDirection(car, Steering.Toward(car.Node.Position, point));
        CorrectCarDirection(car, index);
    }

    void RotateTowardsDirection(CarControl car, Vector3 dir) =>
        car.Node.Forward = Steering.Turn(car.Node.Forward, dir, canRotateDirection, currentDir, Time.Delta * rotationalSpeed);

    /// <summary>The snap heading over a marker under the nose; it keeps its last value while the nose is over none.</summary>
    bool CorrectCarDirection(CarControl car, int index)
    {
        yard.Turn(index, car.Node.Euler.Y);
        if (yard.SnapAt(index, car.Node.Euler.Y) is not { } snapped) return false;

        // A tick for each step the heading settles on, so that the finger feels the steps.
        if (Snapping.Differ(snapped, initialRotationY)) MiniAudioManager.Instance.PlayOneShot(YardSounds.Tick);
        initialRotationY = snapped;
        return true;
    }

    /// <summary>The side test, and the contact effect once for each touch.</summary>
    void CheckAllRotation(CarControl car, int index)
    {
        var contact = yard.SideTest(index, car.Node.Euler.Y);
        canRotateDirection = contact.CanRotate;
        (touch_Left, touch_Right) = (contact.CanRotate == RotateDirection.Right, contact.CanRotate == RotateDirection.Left);
        if (contact.Touches) currentDir = car.Node.Forward;
        else count = 0;

        currentTime += Time.Delta;
        if (currentTime < timer) return;
        currentTime = 0;
        if (!contact.Touches || count != 0) return;
        count = 1;
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Hit);
        car.ShowCrash(contact.Point);
        cars[contact.Other].PlayHitAnim();
    }

    void Release(CarControl car)
    {
        tipCars.Clear();
        (isSelectedCar, press) = (false, null);
        car.SetIsControlled(false);
        car.Node.Euler = new(0, initialRotationY, 0);
        if (StepMgr.Instance.currentStep <= StepMgr.FewSteps) StepMgr.Instance.PlayTextAnim();
        CheckCanLeave(car);
        currentSelectedCar = null;
        if (isClickTipCar) LevelMgr.Instance.Round.After(HintCloseDelay, closeHint);
        (initialRotationY, count) = (0, 0);
        LevelMgr.Instance.Round.After(ScanDelay, scan);
    }

    void CheckCanLeave(CarControl car)
    {
        SyncYard();
        var index = cars.IndexOf(car);
        var way = yard.Release(index, car.Node.Euler.Y);
        if (!way.IsClear)
        {
            car.SetLayer(layer15);
            PlaySelectedCarMoveAnim(car, cars[way.Blocker], way);
            return;
        }

        MiniAudioManager.Instance.PlayOneShot(YardSounds.Move);
        car.ShowTrail(true);
        car._isCanClick = false;
        cars.RemoveAt(index);
        car.ShowArrow(false);
        car.Node.MoveLocalTo(car.Node.Position + car.Node.Forward * LeaveDistance, LeaveSeconds);
        car.Node.After(LeaveSeconds, car.Node.Destroy);
    }

    /// <summary>Drives up to the car in the way and back, while the other car shakes and wonders.</summary>
    void PlaySelectedCarMoveAnim(CarControl car, CarControl blocker, WayOut way)
    {
        var play = GamePlay.Instance;
        car.ShowTrail(true);
        play.SwitchGameState(GameState.Game_PlayAnim);
        var start = car.Node.Position;
        var forward = car.Node.Forward;
        var target = new Vector3(start.X + way.Gap * forward.X, start.Y, start.Z + way.Gap * forward.Z);
        car.Node.Sequence()
            .Append(car.Node.MoveTo(target, BumpSeconds))
            .Append(car.Node.MoveTo(start, BumpSeconds))
            .OnComplete(() =>
            {
                car.ShowTrail(false);
                if (play.currentGameState != GameState.Game_Check) play.SwitchGameState(GameState.Game_Play);
            });
        Crash(blocker, way.Point);
        Think(blocker);
        blocker.PlayHitAnim();
    }

    async Routine Crash(CarControl blocker, Vector3 point)
    {
        await LevelMgr.Instance.Round.Wait(BumpSeconds);
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Hit);
        if (blocker.IsAlive) blocker.ShowCrash(point + Vector3.Up * 0.1f, CrashSeconds);
    }

    static void Think(CarControl blocker)
    {
        var place = blocker.Node.Position + Vector3.Up * ThinkHeight + blocker.Node.Forward * (blocker.end_Value - 0.3f);
        var face = new Node("thinkEmoji", new Sprite(Emoji.Surprised, ThinkWidth) { FacesCamera = true }, new PopIn()).At(place);
        blocker.Node.Parent!.Add(face);
        face.After(ThinkSeconds, face.Destroy);
    }

    void SyncYard() => yard.Refill(cars, static (car, i) => car.AsParked(i));
}
