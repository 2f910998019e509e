using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// What every vehicle does: it keeps its passengers in the order they were promised a seat, special ones first, holds
/// seats back for special passengers, walks or flies a passenger in and picks his seat, paints its body and moves itself.
/// </summary>
public abstract class BaseVehicleMono(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> bodies) : Component
{
    const float WalkInSpeed = 8;
    const float FlySeconds = 1.5f;
    const int FlyPoints = 30;
    const float LeanSeconds = 0.2f;
    static readonly Vector3 Lean = new(0, 0, 5);

    public Vok.SkinType skinType;
    public bool IsBusMoving;
    public readonly List<MoveComponent> _components = [];
    public int specialCount;
    public IVehicleAudioSound? vehicleAudioSound;

    public int curInCarSpecialCount { get; private set; }

    /// <summary>The managers of the scene, handed over by the pool that made the vehicle.</summary>
    public CrowdManagers Crowd { get; set; } = null!;

    /// <summary>The figures that show the passengers in their seats; they go back to the pools with the vehicle.</summary>
    public readonly List<Node> peoples = [];

    /// <summary>Three seats, unless the kind has its own number.</summary>
    public virtual int Capacity => 3;

    /// <summary>Every seat shows its passenger.</summary>
    public virtual bool IsPass => peoples.Count >= Capacity;

    public abstract VehicleType GetVehicleType { get; }

    protected IReadOnlyList<Node> SeatPoints => seatPoints;

    /// <summary>Its seats as the boarding rule reads them.</summary>
    public Seats Seats => new((int)skinType, Capacity, _components.Count, specialCount, curInCarSpecialCount, IsBusMoving);

    public bool IsFilled => Seats.IsFilled;

    public int PeopleCount => _components.Count;

    public bool IsNeedSpecialPeople => Seats.IsNeedSpecialPeople;

    /// <summary>A free seat that is not held back for a special passenger still to come.</summary>
    public bool IsNeedNomralPeople => Seats.IsNeedNomralPeople;

    protected override void OnCreate() => vehicleAudioSound = Node.FindBelow<VehicleAudio>();

    public virtual void PlaySound(IVehicleAudioSound.VehicleSoundType type) => vehicleAudioSound?.PlaySound(type);

    public virtual void Init(int specialCount)
    {
        ClearSeated();
        this.specialCount = specialCount;
        curInCarSpecialCount = 0;
    }

    /// <summary>Nothing calls it; departures replay the station's recorded path.</summary>
    public virtual void DriveLeaveOut(Vector3 position, float duration, Action? callBack) => DriveMove(position, duration, callBack);

    public virtual void DriveMove(Vector3 position, float duration, Action? callBack) =>
        Node.MoveTo(position, duration).OnComplete(() => callBack?.Invoke());

    /// <summary>A move eased by <paramref name="ease"/>, with <paramref name="trails"/> on from its start until it arrives.</summary>
    protected void DriveTrailing(IEnumerable<Particles> trails, Vector3 position, float duration, Ease ease, Action? arrived) =>
        Node.MoveTo(position, duration).Eased(ease).Trailing(trails).OnComplete(() => arrived?.Invoke());

    /// <summary>A trailing move eased out, which the vehicle leans into and straightens up from as it arrives.</summary>
    protected void DriveLeaning(IEnumerable<Particles> trails, Vector3 position, float duration, Action? arrived)
    {
        Node.RotateLocalTo(Lean, LeanSeconds);
        DriveTrailing(trails, position, duration, Ease.OutQuad, () =>
        {
            Node.RotateLocalTo(Vector3.Zero, LeanSeconds);
            arrived?.Invoke();
        });
    }

    /// <summary>Nothing calls it; departures replay the station's recorded path.</summary>
    public virtual void DoPathOut(IReadOnlyList<Vector3> positions, float duration, Action? callBack) =>
        Node.Follow(positions, duration).Smooth().OnComplete(() => callBack?.Invoke());

    /// <summary>Promises the person a seat; special passengers are kept ahead of the others.</summary>
    public virtual void AddPeopleToCar(MoveComponent person)
    {
        if (_components.Count >= Capacity || _components.Contains(person)) return;
        if (person.IsSpecial)
        {
            _components.Insert(curInCarSpecialCount, person);
            curInCarSpecialCount++;
        }
        else _components.Add(person);
    }

    /// <summary>Walks a promised passenger to <paramref name="position"/>, where he takes his seat; false for anyone else.</summary>
    public virtual bool PeopleMoveToCar(MoveComponent person, Vector3 position, Action? callBack)
    {
        person.Node.LookAt(Node.Position.WithY(person.Node.Position.Y));
        if (!_components.Contains(person))
        {
            Log.Error($"该对象无法上车{person.skinType}");
            return false;
        }

        person.Node.SetParent(Node);
        callBack?.Invoke();
        person.Node.KillTweens();
        person.Node.MoveTo(position, WalkInSpeed).AtSpeed().Linear().OnComplete(() =>
        {
            person.Node.Active = false;
            OnReachTarget(SeatOf(person), person.IsSpecial);
        });
        return true;
    }

    /// <summary>The seat of a promised passenger: the special ones fill the first seats, the others those after all the held ones.</summary>
    protected int SeatOf(MoveComponent person)
    {
        var index = _components.IndexOf(person);
        return person.IsSpecial ? index : index + specialCount - curInCarSpecialCount;
    }

    public virtual void OnReachTarget(int index, bool isSpecial) => AddCustomer(index, isSpecial, false);

    /// <summary>Flies a promised passenger along a curve straight into his seat, for the fill prop.</summary>
    public virtual void FlyToTarget(MoveComponent person, Action? callBack)
    {
        var index = _components.IndexOf(person);
        var seat = GetSeatPoint(index);
        var from = person.Node.Position;
        person.Node.SetParent(seat);
        person.Node.LocalRotation = Quaternion.Identity;
        var (to, middle) = (seat.Position, (from + seat.Position) / 2);
        var points = new Vector3[FlyPoints];
        for (var i = 0; i < FlyPoints; i++) points[i] = BezierMath.Bezier_2(from, middle, to, i / (float)FlyPoints);
        person.Node.Follow(points, FlySeconds).Linear().OnComplete(() =>
        {
            person.Node.Active = false;
            OnReachTarget(index, person.IsSpecial);
        });
    }

    public abstract void AddCustomer(int index, bool isSpecial, bool isHurt);

    public virtual Node GetSeatPoint(int index) => seatPoints[index];

    /// <summary>A knocked-off person boards, bandaged, as the vehicle moves up, in the seat he was promised.</summary>
    public virtual void AddHurtPlayer(MoveComponent person)
    {
        AddPeopleToCar(person);
        AddCustomer(_components.IndexOf(person), person.IsSpecial, true);
    }

    /// <summary>The vehicle material of the colour on every body renderer.</summary>
    public virtual void ChangeColor(Vok.SkinType skinType) => Crowd.Skins.ChangeBus((int)skinType, 0, bodies);

    /// <summary>The passengers and the vehicle go back to their pools.</summary>
    public virtual void ResycleSelf()
    {
        ClearSeated();
        foreach (var person in _components) person.ResycleSelf();
        _components.Clear();
        Node.KillTweens();
        Crowd.Pools.SetBus(this);
    }

    void ClearSeated()
    {
        foreach (var figure in peoples) Crowd.Pools.SetSeatPeople(figure);
        peoples.Clear();
    }

    protected static void Vibrate() => ServiceTools.Vibrate(ServicePulse.Selection);

    /// <summary>Tells the queue that the last seat shows its passenger, unless the vehicle is on the move.</summary>
    internal void TryLeave(string log)
    {
        if (!IsPass || IsBusMoving) return;
        Log.Info(log);
        Crowd.Buses.DriveBus();
    }
}
