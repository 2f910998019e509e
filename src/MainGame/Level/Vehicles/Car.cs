namespace Tambor;

/// <summary>A vehicle of the main puzzle: its colour, its look, its seats and its tap. <see cref="Car_Bus"/> drives it.</summary>
public abstract class Car(E_VehicleType vehicleType, VehicleModel model) : Component, IInstantiate, IPressDownHandler, ISeats, IMovement, IBeCrash
{
    const float PopScale = 1.2f;
    const float ShakeRoll = 5, ShakeBeat = 0.05f;
    const int ShakeSwings = 4;

    public readonly CarInfo info = new(vehicleType.Seats);

    /// <summary>The garage or conveyor that it came in.</summary>
    public CarCollectToolBase? collectTool;

    Sequence? pop;
    Tween? shake;

    public int ID { get; set; }

    /// <summary>Its colour.</summary>
    public int Type { get; set; }

    /// <summary>It holds a wait spot, whether it has got there or not.</summary>
    public bool IsInstantiate { get; set; }

    public bool IsCanMove { get; set; }

    /// <summary>A tap only reports it, for the player's choice of a vehicle to call.</summary>
    public bool IsOnlyTriggerClick { get; set; }

    public E_VehicleType VehicleType => vehicleType;

    public VehicleModel Model => model;

    public int SeatCount => model.SeatParent.Children.Count;

    /// <summary>The seats that have not been given to a passenger.</summary>
    public int CurSeat => GetCurSeat();

    public bool IsHaveSeat => CheckIsHaveSeat();

    public SeatOffer FreeSeats => new(Type, CurSeat);

    /// <summary>The number of vehicles in its way.</summary>
    public int Layer => GetLayer();

    protected BoxCollider Box => field ??= Node.Get<BoxCollider>();

    public void Init(int id, int type)
    {
        (ID, Type) = (id, type);
        SetRoofActive(true);
        CarActiveSelf(!info.isHideCar);
        InstantiatePlayAnim();
        IsCanMove = collectTool is not ChuangSongDai;
    }

    public void Instantiate() => IsInstantiate = true;

    public virtual void Dispose() => IsInstantiate = false;

    /// <summary>Drives to a wait spot, or bumps into what is in the way.</summary>
    public abstract void Move();

    /// <summary>Backs out of its spot and drives off.</summary>
    public abstract void Leave();

    /// <summary>Reserves the next seat.</summary>
    public Node GetSeat() => OnGetSeat();

    /// <summary>Seats a passenger who has walked to the seat that it reserved.</summary>
    public void EnterSeat(People people) => OnEnterSeat(people);

    public abstract int GetCurSeat();

    public abstract bool CheckIsHaveSeat();

    public abstract int GetLayer();

    protected abstract Node OnGetSeat();

    protected abstract void OnEnterSeat(People people);

    public void OnPressDown()
    {
        if (!IsCanMove || IsInstantiate || TransHelper.IsPointerOverUIGameObject()) return;
        if (IsOnlyTriggerClick)
        {
            EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, this);
            return;
        }

        SDKMgr.Instance.TriggerVibrate();
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
        Move();
    }

    public void InstantiatePlayAnim() => Pop();

    /// <summary>Shows its colour and its arrow, or black and a question mark.</summary>
    public void CarActiveSelf(bool isActiveSelf)
    {
        (model.Arrow.Active, model.Question.Active) = (isActiveSelf, !isActiveSelf);
        model.SetCovered(!isActiveSelf);
        model.Question.Rotation = Quaternion.Identity;
        model.RefreshRenderMat(isActiveSelf ? info.so_ColorData.materials[Type] : info.blackMat);
    }

    public void SetRoofActive(bool active)
    {
        (model.Roof.Active, model.SeatParent.Active) = (active, !active);
        model.RefreshMesh(active ? E_VehicleState.ShowAll : E_VehicleState.HideRoof);
    }

    public void SetArrow(bool active) => model.Roof.Active = active && !model.SeatParent.Active;

    /// <summary>Takes a new colour after a flicker of others, and ignores taps meanwhile.</summary>
    public void RefreshType(int newType)
    {
        (IsCanMove, Type) = (false, newType);
        var change = Pop().Append(model.Node.ScaleTo(PopScale, 0.35f).Linear()).Append(model.Node.ScaleTo(1, 0.4f).Linear());
        if (!info.isHideCar) change.Flickering(info.so_ColorData, model.RefreshRenderMat);

        // Also when a reveal cuts it short.
        change.OnKill(() =>
        {
            CarActiveSelf(!info.isHideCar);
            IsCanMove = true;
        });
    }

    /// <summary>Rocks after another vehicle has bumped into it.</summary>
    public void BeCrash()
    {
        if (shake is { IsRunning: true }) return;
        shake = model.Sequence()
            .Append(model.Node.RotateLocalTo(new Vector3(0, 0, -ShakeRoll), ShakeBeat).Linear())
            .Append(model.Node.RotateLocalTo(new Vector3(0, 0, ShakeRoll), 2 * ShakeBeat).Linear()
                .Loops(ShakeSwings, LoopKind.Yoyo))
            .Append(model.Node.RotateLocalTo(Vector3.Zero, ShakeBeat));
    }

    /// <summary>Hangs it under the helicopter, out of its container and out of everything's way.</summary>
    public void Lift(Node carrier)
    {
        this.KillTweens(complete: true);
        Box.Enabled = false;
        Node.SetParent(carrier);
        collectTool?.RemoveCar(this);
        collectTool?.SetPause(false);
    }

    /// <summary>Returns it and its passengers to their pools, as good as new.</summary>
    public void Close()
    {
        Dispose();
        info.Peoples.ForEach(person => person.Dispose());
        info.Peoples.Clear();
        PoolMgr.Instance.PushObj(Node);
        (collectTool, info.isHideCar, IsCanMove, IsOnlyTriggerClick) = (null, false, false, false);
        (Box.Enabled, Box.IsTrigger, Box.Centre) = (true, false, Vector3.Abs(Box.Centre));
        model.Node.At(Vector3.Zero).Turned();
        EventMgr.Instance.EventTrigger(E_Event.Item_CarLeaveScreen, this);
        Log.Info($"{vehicleType}");
    }

    Sequence Pop()
    {
        pop?.Kill();
        (model.Node.Scale, model.Node.Active) = (Vector3.Zero, true);
        return pop = model.Sequence()
            .Append(model.Node.ScaleTo(PopScale, 0.25f).Linear())
            .Append(model.Node.ScaleTo(1, 0.3f).Linear());
    }
}
