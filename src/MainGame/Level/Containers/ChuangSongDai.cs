namespace Tambor;

/// <summary>
/// A conveyor. It lets its vehicles on one by one and carries them along, again and again, until they are tapped off.
/// </summary>
/// <param name="carMoveSpeed">Units a second, before <see cref="multiplying"/>.</param>
public sealed class ChuangSongDai(CollectToolInfo<Car> info, MeshView belt, float carMoveSpeed)
    : CarCollectToolBase(info)
{
    /// <summary>The time between two vehicles, on the conveyor's own clock.</summary>
    const float DelayTime = 3.3f;

    /// <summary>How long it stands after a pause.</summary>
    const float DelayMoveTime = 0.35f;

    int pauseSettingCount = 1;
    float curMoveDelayTime;
    float curTime = DelayTime;
    int index;

    /// <summary>The speed factor of all conveyors.</summary>
    public static float multiplying
    {
        get => PerRun<Speed>.Value.Factor;
        set => PerRun<Speed>.Value.Factor = value;
    }

    public override void Add(Car car)
    {
        base.Add(car);
        car.Node.Active = false;
    }

    public override void Begin() => pauseSettingCount--;

    public override void SetPause(bool isPause)
    {
        pauseSettingCount += isPause ? 1 : -1;
        curMoveDelayTime = DelayMoveTime;
    }

    protected override void OnFrame()
    {
        if (pauseSettingCount != 0) return;
        if (curMoveDelayTime > 0)
        {
            curMoveDelayTime -= Time.Delta;
            return;
        }

        if (curTime >= DelayTime) ReleaseNext();
        curTime += multiplying * Time.Delta;
        var step = carMoveSpeed * multiplying * Time.Delta;
        Info.ItemParent.Position += Info.ItemParent.Forward * step;

        // The texture repeats once a unit, so the tread keeps pace with what stands on it.
        var tread = Maths.Repeat(belt.Material.TextureOffset.X - step, 1);
        belt.Material = belt.Material with { TextureOffset = new Vector2(tread, 0) };
    }

    void ReleaseNext()
    {
        var items = Info.Items;
        for (var tried = 0; tried < items.Count; tried++)
        {
            var at = (index + tried) % items.Count;
            if (items[at].Node.Active) continue;
            (items[at].Node.Position, items[at].Node.Active) = (Node.ToWorld(spawnPoint.start), true);
            (curTime, index) = (0, at + 1);
            return;
        }
    }

    sealed class Speed
    {
        public float Factor { get; set; } = 3;
    }
}
