namespace Tambor.RemoveCar;

/// <summary>
/// Turns taps and swipes on the cars into moves, which the car park's rules decide and the cars then play out, and keeps
/// the list of the cars that are still parked. A press selects the car under it; its release, wherever the finger is, is a
/// tap or a swipe by how far the finger went.
/// </summary>
public sealed class CarMgr : SceneSingleton<CarMgr>, IPressHandler
{
    public const float WaitTime = 0.6f;

    /// <summary>In virtual-screen pixels: a release nearer than this to its press is a tap.</summary>
    const float ShortestSwipe = 10;
    const float ImpactDelay = 0.2f;

    readonly List<CarControl> cars = [];
    CarControl[] controls = [];
    CarControl? currentSelectedCar;
    float coolDown;

    public IReadOnlyList<CarControl> carList => cars;

    /// <summary>The car park as its rules see it, a car by its place in the board's reading order.</summary>
    public CarPark Park { get; private set; } = null!;

    public bool isCanClickCurrentCar => coolDown <= 0;

    /// <summary>Where on the screen the last press on a car began, which its swipe is measured from.</summary>
    public Vector2 mouseDownPosition { get; private set; }

    /// <summary>Takes the cars of a level's board, and deals its rules from the same plan.</summary>
    public void GetAllCar(Node level)
    {
        Park = CarPark.Deal(level.Get<BoardPlan>().Board);
        controls = [.. level[BoardScene.CarSet].AllBelow<CarControl>()];
        foreach (var (id, car) in controls.Index()) car.Id = id;
        Refresh();
        (currentSelectedCar, coolDown) = (null, 0);
    }

    /// <summary>The car has gone, by road or by air.</summary>
    public void Remove(CarControl car)
    {
        Park.Remove(car.Id);
        Refresh();
    }

    static bool IsBlocked => UIMgr.Instance.IsPanelShown || LevelMgr.Instance.Round.IsOver;

    void IPressHandler.OnPress(WorldPress press)
    {
        if (!IsBlocked) SelectCar(press);
    }

    void IPressHandler.OnRelease(WorldPress press)
    {
        if (IsBlocked || currentSelectedCar is not { } car) return;
        currentSelectedCar = null;
        if (car.isCanClick) SelectCarMoveDirection(car, press);
    }

    protected override void OnFrame()
    {
        // A press under way when a panel opens or the level ends moves nothing on its release.
        if (IsBlocked)
        {
            currentSelectedCar = null;
            return;
        }

        coolDown -= Time.Delta;
    }

    void Refresh()
    {
        cars.Clear();
        foreach (var car in controls)
        {
            if (Park.IsParked(car.Id)) cars.Add(car);
        }
    }

    void SelectCar(WorldPress press)
    {
        currentSelectedCar = null;
        if (press.Node?.Find<CarControl>() is not { isCanClick: true } car) return;
        mouseDownPosition = press.Start;
        UIMgr.Instance.StartImage.Active = false;
        if (ItemControl.Instance.isUsingProp) ItemControl.Instance.SwitchCurrentLevel(car);
        else currentSelectedCar = car;
    }

    void SelectCarMoveDirection(CarControl car, WorldPress press)
    {
        MiniAudioManager.Instance.PlayOneShot(CarSounds.Click);
        var swipe = Camera.Main.ScreenToWorld(press.Position) - Camera.Main.ScreenToWorld(mouseDownPosition);
        var isTap = !press.HasMoved(ShortestSwipe);
        CheckMovementHasOther(car, forward: isTap || Vector2.Dot(swipe.XZ, car.Heading(forward: true).XZ) > 0);
    }

    void CheckMovementHasOther(CarControl car, bool forward) => SwitchCurrentCarType(car, Park.Decide(car.Id, forward));

    /// <summary>What the car's look along its axis met decides: the road sends it out, a car or an obstacle stops it.</summary>
    void SwitchCurrentCarType(CarControl car, Drive drive)
    {
        switch (drive.Kind)
        {
            case DriveKind.Leaves:
                Park.Apply(drive);
                Refresh();
                MoveSelectedCar(car, drive);
                break;
            case DriveKind.Slides or DriveKind.Bumps:
                MoveType(car, drive);
                break;
        }
    }

    /// <summary>Drives the car as far as its drive goes: out along the road, or up to what stopped it.</summary>
    static void MoveSelectedCar(CarControl car, Drive drive) => car.Slide(drive);

    void MoveType(CarControl car, Drive drive)
    {
        if (!isCanClickCurrentCar) return;
        coolDown = WaitTime;
        Park.Apply(drive);
        if (drive.Kind == DriveKind.Bumps)
        {
            car.Bump(drive.Forward);
            Collide();
        }
        else
        {
            MoveSelectedCar(car, drive);
            car.After(ImpactDelay, Collide);
        }

        void Collide()
        {
            MiniAudioManager.Instance.PlayOneShot(CarSounds.Hit);
            car.ShowHit(drive.Forward);
            if (drive.Blocker >= 0 && controls[drive.Blocker] is { IsAlive: true } blocker) blocker.Wobble(car.Heading(drive.Forward));
        }
    }
}
