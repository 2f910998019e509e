using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>
/// One car: its length class and place, its paint, and its trail and crash effect. Its node stands at its rear; the rules
/// read it from there through <see cref="Parked"/>.
/// </summary>
public sealed class CarControl(CarShape shape, CarPos pos, Node arrow) : ParkedCar(arrow), ITriggerHandler
{
    const float ShakeRoll = 10, ShakeSeconds = 0.15f;
    const float CrashSeconds = 0.7f;

    static readonly Vector3 TrailPlace = new(0, 0.3f, -0.3f);
    static readonly Vector3 Parking = new(0, -10, 0);

    Particles go_Trail = null!;
    Node go = null!;

    public CarShape Shape => shape;

    /// <summary>The type table: the shape of a car by its collider's length. Nothing calls it: each car is made with its shape.</summary>
    public static CarShape? SwitchCurrentCarType(float length) => CarShape.Of(length);

    public CarType currentCarType => shape.Type;

    /// <summary>Set in the template; a value outside the table counts as none.</summary>
    public CarPos currentCarPos { get; } = Enum.IsDefined(pos) ? pos : CarPos.None;

    public int colorValue { get; private set; }

    /// <summary>It takes presses; cleared once it leaves.</summary>
    public bool _isCanClick { get; set; } = true;

    /// <summary>It is being dragged.</summary>
    public bool _isControlled { get; private set; }

    public float angle => shape.Angle;

    public float end_Value => shape.EndValue;

    public float carLength => shape.CarLength;

    public float position_Z => shape.PositionZ;

    public float width => shape.Width;

    /// <summary>The part that a hint sets gliding.</summary>
    public Node Top => Node.Children[2];

    protected override Vector3 NumberPlace => new(0, CarShape.Height + 0.4f, shape.PositionZ);

    /// <summary>The manager sets it as it takes a car and lets it go.</summary>
    public void SetIsControlled(bool flag) => _isControlled = flag;

    public Parked AsParked(int index) => new(index, shape, Node.Position with { Y = 0 }, Node.Euler.Y, currentCarPos);

    public void ShowTrail(bool isShown)
    {
        go_Trail.Node.Position = Node.Position - Node.Forward * 0.5f;
        go_Trail.Emitting = isShown;
    }

    /// <summary>Puts the crash effect at a point for a moment.</summary>
    public void ShowCrash(Vector3 point, float seconds = CrashSeconds)
    {
        go.Position = point;
        go.Get<Particles>().Play();
        go.Active = true;
        go.KillTweens();
        go.After(seconds, () => go.Active = false);
    }

    /// <summary>Rocks on its wheels, back to how it stood.</summary>
    public void PlayHitAnim()
    {
        var (pitch, yaw) = (Node.Euler.X, Node.Euler.Y);
        Node.KillTweens();
        Node.Sequence()
            .Append(Node.RotateTo(new(pitch, yaw, ShakeRoll), ShakeSeconds))
            .Append(Node.RotateTo(new(pitch, yaw, -ShakeRoll), ShakeSeconds))
            .Append(Node.RotateTo(new(pitch, yaw, ShakeRoll), ShakeSeconds))
            .Append(Node.RotateTo(new(pitch, yaw, -ShakeRoll), ShakeSeconds))
            .OnComplete(() => Node.Euler = new(pitch, yaw, 0));
    }

    /// <summary>Moves it and its parts between the parked layer and the default one, which the rules' casts do not see.</summary>
    public void SetLayer(Layer layer)
    {
        Node.Layer = layer;
        foreach (var child in Node.Children) child.Layer = layer;
    }

    /// <summary>A leaving car that meets a road of its class turns onto it and drives along it.</summary>
    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (_isCanClick || ExitRoad.Of(other.Node.Tag, shape.Type) is not { } road) return;
        Node.KillTweens();
        Node.TurnLocalTo(Quaternion.Euler(0, road.Yaw, 0), road.TurnSeconds);
        Node.MoveLocalTo(Axis.X, road.Sign * ExitRoad.Reach, ExitRoad.DriveSeconds);
    }

    protected override void OnCreate()
    {
        colorValue = Rng.Cosmetic.Range(0, DataMgr.colorMats.Count);
        var paint = DataMgr.GetMaterial(colorValue);
        Node.Children[0].Get<MeshView>().Color = paint;
        Node.Children[2].Get<MeshView>().Color = paint.Lighter(0.25f);
        go_Trail = new Particles(Effects.Dust) { Emitting = false };
        Node.Add(new Node("Trail", go_Trail).At(TrailPlace - Vector3.Up * 0.3f));
        go = Node.Add(new Node("Crash", new Particles(Effects.Bump)).At(Parking).Hidden());
    }
}
