namespace Tambor;

/// <summary>
/// A garage. Only its first vehicle shows; when that has gone, the next slides out to the garage's own position.
/// </summary>
/// <param name="inside">Where a vehicle starts its slide, relative to the garage.</param>
public sealed class CheKu(CollectToolInfo<Car> info, Vector3 inside) : CarCollectToolBase(info)
{
    const float SlideTime = 0.2f;

    /// <summary>As good as nothing, but a box of no size has no faces to test.</summary>
    const float SmallestScale = 0.01f;

    public override void Add(Car car)
    {
        base.Add(car);
        car.Node.Active = Info.Items.Count == 1;
    }

    public override void Begin() => CurShowCarMove();

    protected override void OnCreate() =>
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, level => Log.Info($"车库所在关卡 => {level}"), this);

    public override void RemoveCar(Car car)
    {
        base.RemoveCar(car);
        CurShowCarMove();
    }

    void CurShowCarMove()
    {
        if (Info.Items is not [{ Node: var front }, ..]) return;
        var scale = front.Scale;
        front.At(inside).Scaled(SmallestScale).Active = true;
        front.ScaleTo(scale, SlideTime).Linear();
        front.MoveLocalTo(Vector3.Zero, SlideTime).Linear();
    }
}
