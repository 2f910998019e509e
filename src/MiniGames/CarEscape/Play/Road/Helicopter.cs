namespace Tambor.DOZI;

/// <summary>
/// The helicopter booster: it flies along a curve to just above a car, picks it up, carries it out past the camera and back
/// to where it appeared, and then calls back.
/// </summary>
public sealed class Helicopter : Component
{
    /// <summary>Degrees a second about the vertical.</summary>
    const float RotorSpeed = 1000;

    const float Approach = 3, PickUp = 0.5f, PastCamera = 10, TiltSeconds = 0.5f;

    static readonly Vector3 Tilt = new(0, 90, 60);

    Node? _blade;
    Vector3 _initPos;
    Node? _targetCar;

    public bool IsStartCatch { get; private set; }

    public List<Vector3> flyWaypoints { get; } = [];

    protected override void OnCreate()
    {
        _blade = Node.Search("blade");
        _initPos = Node.Position;
    }

    protected override void OnFrame()
    {
        if (IsStartCatch && _targetCar is not null && _blade is { } blade)
        {
            blade.LocalRotation *= Quaternion.Euler(Vector3.Up * (RotorSpeed * Time.Delta));
        }
    }

    /// <summary>Fetches <paramref name="target"/>; the caller hears of the end only through <paramref name="callBack"/>.</summary>
    public void CatchCar(Node target, Action? callBack)
    {
        IsStartCatch = true;
        _targetCar = target;
        var camera = Camera.Main.Node;
        Fly(_initPos, target.Position + Vector3.Up * Approach, target.Position + Vector3.Up * PickUp).OnComplete(() =>
        {
            Log.Info("抓起");
            target.SetParent(Node);
            Node.RotateTo(Tilt, TiltSeconds);
            target.Find<CarMove>()?.CarOff();
            Fly(Node.Position, camera.Position + camera.Forward * PastCamera, _initPos).OnComplete(() =>
            {
                Log.Info("结束");
                IsStartCatch = false;
                callBack?.Invoke();
            });
        });
    }

    // A Catmull-Rom curve through the leg's points, at an even speed, without turning to face it; the first is where it stands.
    PathTween Fly(params Vector3[] leg)
    {
        flyWaypoints.Clear();
        flyWaypoints.AddRange(leg);
        return Node.Follow([.. flyWaypoints.Skip(1)], GameData.HeliFlySpd).Smooth().AtSpeed().Linear();
    }
}
