namespace Tambor.RemoveCar;

/// <summary>Turns taps and swipes into moves, and keeps the list of the cars that are still parked.</summary>
public sealed class CarMgr : SceneSingleton<CarMgr>
{
    public const float WaitTime = 0.6f;

    const float ShortestSwipe = 10;
    const float ImpactDelay = 0.2f;

    /// <summary>How far beyond the road's edge a leaving car aims.</summary>
    const float RoadOvershoot = 3;

    readonly List<CarControl> cars = [];
    CarControl? currentSelectedCar;
    Vector2 mouseDownPosition;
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

    protected override void OnFrame()
    {
        if (UIMgr.Instance.IsPanelShown || LevelMgr.Instance.Round.IsOver)
        {
            currentSelectedCar = null;
            return;
        }

        coolDown -= Time.Delta;
        if (Pointer.Pressed) SelectCar();
        if (!Pointer.Released || currentSelectedCar is not { } car) return;
        currentSelectedCar = null;
        if (car.isCanClick) SelectCarMoveDirection(car);
    }

    void SelectCar()
    {
        currentSelectedCar = null;
        if (Pointer.IsOverUi || Physics.Pick(Pointer.Position)?.Node.Find<CarControl>() is not { isCanClick: true } car) return;
        UIMgr.Instance.StartImage.Active = false;
        if (ItemControl.Instance.isUsingProp) ItemControl.Instance.UseProp(car);
        else (currentSelectedCar, mouseDownPosition) = (car, Pointer.Position);
    }

    void SelectCarMoveDirection(CarControl car)
    {
        MiniAudioManager.Instance.PlayOneShot("click");
        var swipe = Camera.Main.ScreenToWorld(Pointer.Position) - Camera.Main.ScreenToWorld(mouseDownPosition);
        var isTap = Vector2.Distance(mouseDownPosition, Pointer.Position) < ShortestSwipe;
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
            MiniAudioManager.Instance.PlayOneShot("hit");
            car.ShowHit(forward);
            if (hit.Node.Find<CarControl>() is { IsAlive: true } blocker) blocker.Wobble(car.Heading(forward));
        }
    }
}
