namespace Tambor;

/// <summary>The vehicle that the player taps: it tests its way, drives to a spot, fills up and leaves.</summary>
public sealed class Car_Bus(E_VehicleType vehicleType, VehicleModel model, Node vfxParent) : Car(vehicleType, model)
{
    /// <summary>Vehicles on a conveyor count as the deepest of all, so their passengers come last.</summary>
    public const int ConveyorLayer = 99;

    const float RayLength = 30;

    /// <summary>
    /// Within the box of every standing vehicle, at whatever scale; a driving one has its box below the ground.
    /// </summary>
    const float RayHeight = 0.3f;

    const float BumpTime = 0.1f, ReboundTimePerUnit = 0.15f;
    const float CornerRadius = 1;
    const float GarageDelay = 0.04f;
    const float LeaveTimePerPoint = 0.08f, LeaveTurnDelay = 0.04f, LeaveTurnTime = 0.1f;
    const float BoardingBulge = 1.1f, BulgeTime = 0.1f;
    const float SeatEmojiChance = 0.2f;
    const int LongestEmojiWait = 4;

    readonly List<Hit> hits = [];

    // A vehicle drives level after level from its pool: its way and that way's corners are refilled rather than made
    // each time, with room from the start for the longest (and for the spot at its end).
    readonly List<Vector3> road = new(CarPosPathHelper.MostPoints + 1), corners = new(CarPosPathHelper.MostCorners + 1);
    Action? leaveGarage;
    CheKu? garageLeft;
    Routine? moveTween;
    int pointer;
    float bulgeLeft;
    float curEmojiTime;
    float randomEmojiTime;

    public override int GetCurSeat() => SeatCount - pointer;

    public override bool CheckIsHaveSeat() => pointer < SeatCount;

    public override int GetLayer() => collectTool switch
    {
        ChuangSongDai => ConveyorLayer,
        CheKu garage when garage.Info.IndexOf(this) is > 0 and var place => garage.Info.Items[0].Layer + place,
        _ => Behind(),
    };

    /// <summary>The vehicles that must leave before it can: a garage or a conveyor counts for all that it holds.</summary>
    int Behind()
    {
        var count = 0;
        foreach (var hit in InTheWay()) count += hit.Node.Get<Car>().collectTool?.Info.Items.Count ?? 1;
        return count;
    }

    /// <summary>
    /// What a tap would make it bump into. On a conveyor it lines up with nothing, so its whole width is tested.
    /// </summary>
    public Hit? Blocker
    {
        get
        {
            var bumper = new Vector3(Box.Size.X * Node.WorldScale.X / 2, 0.01f, 0.01f);
            var isBlocked = collectTool is ChuangSongDai
                ? Physics.BoxCast(Ahead, bumper, out var hit, RayLength, LevelLayers.DotDrive, Node.Rotation)
                : Physics.Raycast(Ahead, out hit, RayLength, LevelLayers.DotDrive);
            return isBlocked ? hit : null;
        }
    }

    static MainLevelComponent Level => LevelMgr.Level!;

    /// <summary>Every standing vehicle on its way out, which must leave before it can; kept until the next call.</summary>
    public List<Hit> InTheWay() => Physics.RaycastAll(Ahead, hits, RayLength, LevelLayers.DotDrive);

    Ray Ahead => new(Node.Position + Vector3.Up * RayHeight, Node.Forward);

    public override void Dispose()
    {
        base.Dispose();
        pointer = 0;
    }

    public override void Move()
    {
        if (moveTween is { IsRunning: true }) return;

        // One that is still sliding out of its garage is at the door at once.
        this.KillTweens(complete: true);
        collectTool?.SetPause(true);
        if (Blocker is { } blocker)
        {
            moveTween = Run(CrashAnim(blocker));
            return;
        }

        if (Level.SetCarToSpawnPoint(this) is { } spot) moveTween = Run(DriveTo(spot));
        else UIToolkit.ShowTip("暂时没有车位空出", onlyTip: false, E_UITrans.Bot);
        collectTool?.SetPause(false);
    }

    public override void Leave() => moveTween = Run(DriveOff());

    protected override Node OnGetSeat() => Model.SeatParent.Children[pointer++];

    protected override void OnEnterSeat(People people)
    {
        info.Peoples.Add(people);
        bulgeLeft = 2 * BulgeTime;
        if (info.Peoples.Count == SeatCount)
        {
            Level.InformACarLeave(this);
            VFXTarget.Play(E_FX.SeatMax, Node);
        }

        TryEmoji();
    }

    protected override void OnDisable() => bulgeLeft = 0;

    protected override void OnFrame()
    {
        if (bulgeLeft > 0) Bulge();
        if (!IsInstantiate || info.Peoples.Count == 0) return;
        curEmojiTime += Time.Delta;
        if (curEmojiTime < randomEmojiTime) return;
        randomEmojiTime = Rng.Cosmetic.Range(1, LongestEmojiWait + 1);
        TryEmoji();
    }

    // Not a tween: passengers sit down several times a second.
    void Bulge()
    {
        bulgeLeft = MathF.Max(0, bulgeLeft - Time.Delta);
        Node.Scaled(float.Lerp(BoardingBulge, 1, MathF.Abs(bulgeLeft / BulgeTime - 1)));
    }

    void TryEmoji()
    {
        if (curEmojiTime < randomEmojiTime) return;
        curEmojiTime = 0;
        if (Rng.Cosmetic.Chance(SeatEmojiChance)) VFXTarget.Play(E_FX.PeopleEmo_Seat, Model.Roof);
    }

    // Only the model moves, so the vehicle goes on blocking what it blocked.
    async Routine CrashAnim(Hit hit)
    {
        var scale = Node.WorldScale.Z;
        var gap = hit.Distance - Box.Size.Z / 2 * scale;
        await Model.Node.MoveLocalTo(Axis.Z, gap / scale, BumpTime).Linear();
        VFXTarget.Play(E_FX.BeCrash, hit.Point);
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BeCrash);
        if (hit.Node.IsLive) hit.Node.Find<IBeCrash>()?.BeCrash();
        await Model.Node.MoveLocalTo(Axis.Z, 0, MathF.Abs(gap) * ReboundTimePerUnit).Linear();
        collectTool?.SetPause(false);
    }

    async Routine DriveTo(SpawnPoint spot)
    {
        if (collectTool is ChuangSongDai belt)
        {
            Node.SetParent(belt.Node.Parent);
            belt.RemoveCar(this);
        }

        VFXTarget.Play(E_FX.CarTrailing, vfxParent);

        // Below the ground it blocks nobody, and the road's trigger still finds it.
        (Box.IsTrigger, Box.Centre) = (true, -Box.Centre);
        CarPosPathHelper.GetAllRoadPath(Node, spot.end, corners, road, CornerRadius);
        road.Add(spot.Middle);
        await EndOfFrame();

        Level.CheckHideCar();
        AudioMgr.Instance.PlayAudio(E_Audio.Drive, Node);
        if (collectTool is CheKu garage)
        {
            garageLeft = garage;
            After(GarageDelay, leaveGarage ??= LeaveGarage);
        }

        var seconds = DriveLength(spot.Middle) / info.moveSpeed;
        Node.ScaleTo(1, seconds).Linear();
        await Node.Follow(road, seconds).Linear().LookAhead();
        OnMoveOver();
    }

    void LeaveGarage()
    {
        garageLeft?.RemoveCar(this);
        garageLeft = null;
    }

    /// <summary>From where it stands, straight through the corners to the spot.</summary>
    float DriveLength(Vector3 end)
    {
        Span<Vector3> stops = stackalloc Vector3[corners.Count + 2];
        stops[0] = Node.Position;
        corners.CopyTo(stops[1..]);
        stops[^1] = end;
        return Route.LengthThrough(stops, smooth: false);
    }

    /// <summary>Parks it at its spot, at the end of its drive.</summary>
    void OnMoveOver()
    {
        (Box.Enabled, Box.IsTrigger) = (false, false);

        // A drive round a corner can leave it leaning; parked, it stands level.
        Node.LocalEuler = new Vector3(0, Node.LocalEuler.Y, 0);
        Level.Info.EntityCarList.Add(this);
        Level.CheckSpawnPoint();
        AudioMgr.Instance.Kill(Node);
    }

    async Routine DriveOff()
    {
        VFXTarget.Play(E_FX.CarTrailing, vfxParent);
        CarPosPathHelper.GetLeavePath(Node, Box.Size.Z, road);
        await EndOfFrame();

        AudioMgr.Instance.PlayAudio(E_Audio.Drive, Node);
        Node.RotateTo(new Vector3(0, 90, 0), LeaveTurnTime).Linear().Delayed(LeaveTurnDelay);
        await Node.Follow(road, road.Count * LeaveTimePerPoint).Linear();
        AudioMgr.Instance.Kill(Node);
        Close();
    }
}
