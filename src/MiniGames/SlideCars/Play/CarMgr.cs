namespace Tambor.RemoveCar;

/// <summary>
/// Turns taps and swipes on the cars into moves, and keeps the list of the cars that are still parked. A press selects the
/// car under it; its release, wherever the finger is, is a tap or a swipe by how far the finger went.
/// </summary>
public sealed class CarMgr : SceneSingleton<CarMgr>, IPressHandler
{
    public const float WaitTime = 0.6f;

    /// <summary>In virtual-screen pixels: a release nearer than this to its press is a tap.</summary>
    const float ShortestSwipe = 10;
    const float ImpactDelay = 0.2f;

    /// <summary>How far beyond the road's edge a leaving car aims.</summary>
    const float RoadOvershoot = 3;

    readonly List<CarControl> cars = [];
    CarControl? currentSelectedCar;
    float coolDown;

    public IReadOnlyList<CarControl> carList => cars;

    public bool isCanClickCurrentCar => coolDown <= 0;

    public void GetAllCar(Node carListTrans)
    {
        cars.Clear();
        cars.AddRange(carListTrans.AllBelow<CarControl>());
        (currentSelectedCar, coolDown) = (null, 0);
    }

    public void Remove(CarControl car) => cars.Remove(car);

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

    void SelectCar(WorldPress press)
    {
        currentSelectedCar = null;
        if (press.Node?.Find<CarControl>() is not { isCanClick: true } car) return;
        UIMgr.Instance.StartImage.Active = false;
        if (ItemControl.Instance.isUsingProp) ItemControl.Instance.UseProp(car);
        else currentSelectedCar = car;
    }

    void SelectCarMoveDirection(CarControl car, WorldPress press)
    {
        MiniAudioManager.Instance.PlayOneShot(CarSounds.Click);
        var swipe = Camera.Main.ScreenToWorld(press.Position) - Camera.Main.ScreenToWorld(press.Start);
        var isTap = !press.HasMoved(ShortestSwipe);
        CheckMovementHasOther(car, forward: isTap || Vector2.Dot(swipe.XZ, car.Heading(forward: true).XZ) > 0);
    }

    void CheckMovementHasOther(CarControl car, bool forward)
    {
        if (car.Look(forward) is not { } hit) return;
        if (hit.Node.Tag != BoardScene.RoadTag)
        {
            MoveType(car, hit, forward);
            return;
        }

        Remove(car);
        car.Leave(forward, hit.Distance + RoadOvershoot);
    }

    void MoveType(CarControl car, Hit hit, bool forward)
    {
        if (!isCanClickCurrentCar) return;
        coolDown = WaitTime;
        if (hit.Distance < car.Size.ContactDistance)
        {
            car.Bump(forward);
            Collide();
        }
        else
        {
            car.Slide(forward, hit.Distance);
            car.After(ImpactDelay, Collide);
        }

        void Collide()
        {
            MiniAudioManager.Instance.PlayOneShot(CarSounds.Hit);
            car.ShowHit(forward);
            if (hit.Node.Find<CarControl>() is { IsAlive: true } blocker) blocker.Wobble(car.Heading(forward));
        }
    }
}
