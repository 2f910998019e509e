namespace Tambor;

/// <summary>
/// A garage. Only its first vehicle shows; when that has gone, the next slides out to the garage's own position.
/// </summary>
/// <remarks>A vehicle slides from the inside of the garage, the end of its <see cref="CollectSpawnPoint"/>, to its start.</remarks>
public sealed class CheKu(CollectToolInfo<Car> info) : CarCollectToolBase(info)
{
    const float SlideTime = 0.2f;

    /// <summary>The points of the slide's curve, after the one it starts from.</summary>
    const int PathPoints = 7;

    /// <summary>The slide, in the garage's space: from inside along a curve that leaves at the height of the way out.</summary>
    Vector3[] movePath = [];

    public override void Add(Car car)
    {
        base.Add(car);
        ShowFirstCar();
    }

    public override void Begin() => CurShowCarMove();

    /// <summary>Where a slide starts and where it ends, in the garage's space.</summary>
    public (Vector3 End, Vector3 Start) GetPath() => (spawnPoint.end, spawnPoint.start);

    protected override void OnCreate()
    {
        var (end, start) = GetPath();
        var control = new Vector3((end.X + start.X) / 2, start.Y, (end.Z + start.Z) / 2);
        movePath = ValueHelper.GetBezierPointPath(PathPoints, end, control, start);
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, level => Log.Info($"车库所在关卡 => {level}"), this);
    }

    protected override void OnRemoveCar(Car car)
    {
        base.OnRemoveCar(car);
        ShowFirstCar();
        CurShowCarMove();
    }

    /// <summary>Only the front vehicle is out; the others wait inside.</summary>
    void ShowFirstCar()
    {
        foreach (var (index, car) in Info.Items.Index()) car.Node.Active = index == 0;
    }

    void CurShowCarMove()
    {
        if (Info.Items is not [{ Node: var front }, ..]) return;
        var scale = front.Scale;
        front.At(spawnPoint.end).Scaled(0).Active = true;
        front.ScaleTo(scale, SlideTime).Linear();
        front.Animate(0, 1, SlideTime, share => front.LocalPosition = Along(share)).Linear();
    }

    /// <summary>The point a share of the way along the slide, which spends as long on each of its legs.</summary>
    Vector3 Along(float share)
    {
        var at = share * movePath.Length;
        var leg = Math.Min((int)at, movePath.Length - 1);
        var from = leg == 0 ? spawnPoint.end : movePath[leg - 1];
        return Vector3.Lerp(from, movePath[leg], at - leg);
    }
}
