namespace Tambor.RainByCarScene;

/// <summary>A three-seat car: drives to its spot, hands out seats, takes its passengers and drives away when full.</summary>
public sealed class Car : Component, ISeatCar
{
    /// <summary>Driving speed, in units a second.</summary>
    public const float DefaultSpeed = 20;

    const float LookAhead = 0.1f;
    const float Bounce = 1.1f, BounceSeconds = 0.1f;

    /// <summary>A leaving car turns to face the road's way out in this share of its drive.</summary>
    const float TurnShare = 0.2f;

    static readonly Vector3 LeavingTurn = new(0, 90, 0);

    public MeshView mesh => Node.Get<MeshView>("Body");

    public int type { get; private set; }

    public bool isCanByCar { get; private set; }

    public float moveSpeed { get; init; } = DefaultSpeed;

    public int seatPointer { get; private set; }

    public Node[] seats => field ??= [.. Node["Seats"].Children];

    public List<People> peoples { get; } = [];

    public int SeatCount => seats.Length;

    public int Arrived => peoples.Count;

    public bool IsLeaving { get; private set; }

    public void Init(int type)
    {
        this.type = type;
        peoples.Clear();
        seatPointer = 0;
        isCanByCar = IsLeaving = false;
        Node.Scale = Vector3.One;
    }

    public void RefreshColor(int type)
    {
        if (LevelMgr.Instance.ColorOf(type) is { } colour) mesh.Color = colour.car;
    }

    public void MoveTo(Vector3[] path, Action callBack)
    {
        var audio = LevelMgr.Instance.Audio;
        audio.PlayAudio(E_Audio.Drive, Node);
        Node.Follow(path, moveSpeed).AtSpeed().Linear().LookAhead(LookAhead).OnComplete(() =>
        {
            isCanByCar = true;
            audio.Kill(Node);
            callBack();
        });
    }

    public void LeaveTo(Vector3[] path)
    {
        var audio = LevelMgr.Instance.Audio;
        IsLeaving = true;
        audio.PlayAudio(E_Audio.Drive, Node);
        var seconds = Route.LengthThrough(path, smooth: false) / moveSpeed;
        Node.Sequence()
            .Append(Node.Follow(path, seconds).Linear())
            .Join(Node.RotateTo(LeavingTurn, TurnShare * seconds).Linear())
            .OnComplete(() =>
            {
                audio.Kill(Node);
                PushPool();
            });
    }

    /// <summary>Hands out the next seat, at the moment a passenger is sent, long before the passenger arrives.</summary>
    public bool IsCanToSeat(out Node? seat)
    {
        seat = seatPointer < SeatCount ? seats[seatPointer++] : null;
        return seat is not null;
    }

    /// <summary>A passenger has sat down: the car bounces, and once full it waits its turn to leave.</summary>
    public void PeopleIsByCarCallBack()
    {
        Node.Sequence().Append(Node.ScaleTo(Bounce, BounceSeconds).Linear()).Append(Node.ScaleTo(1, BounceSeconds).Linear());
        var level = LevelMgr.Instance;
        if (peoples.Count == SeatCount)
        {
            level.unEntity_Cars.Add(this);
            level.Audio.PlayAudioOneShot(E_Audio.SeatMax);
        }
        else level.Audio.PlayAudioOneShot(E_Audio.InSeat);
    }

    /// <summary>Returns its passengers and itself to their pools.</summary>
    public void PushPool()
    {
        var pool = Tambor.Kit.KitPoolMgr.Instance;
        foreach (var people in peoples) pool.PushObj(people.Node);
        peoples.Clear();
        LevelMgr.Existing?.Forget(this);
        pool.PushObj(Node);
    }
}
