namespace Tambor.SZPK;

/// <summary>
/// A number shown as a row of digit models, units at the lowest local x: the runner's own, or one lying on the track to be
/// absorbed. A pickup reacts when the runner runs into it.
/// </summary>
public sealed class Num(int value, Material paint) : Component, ITriggerHandler
{
    const float PulseGrowth = 0.2f, PulseSeconds = 0.1f;

    public int num = value;

    /// <summary>Digits of <see cref="num"/>, units first, <see cref="Digits.None"/> beyond its last digit.</summary>
    public readonly List<int> numList = [];

    /// <summary>The digit models now shown.</summary>
    public readonly List<Node> numModel = [];

    public float offset = Digits.Offset;

    Tween? pulse;

    /// <summary>The ten digit models, by digit.</summary>
    public static IReadOnlyList<Mesh> Models => DigitModels.All;

    public Material Paint { get; set; } = paint;


    protected override void OnStart() => Init();

    /// <summary>Shows the number afresh: its digits, its collider and its size, with a little pulse.</summary>
    public void Init()
    {
        Digits.Fill(num, numList);
        InsNum();
        if (Node.Find<BoxCollider>() is { } box)
        {
            box.Size = Digits.BoxOf(numModel.Count);
            box.Centre = new Vector3(0, Digits.Height / 2, 0);
        }

        pulse?.Complete();
        var scale = Digits.ScaleOf(numModel.Count);
        Node.Scale = new Vector3(scale);
        pulse = Node.ScaleTo(scale + PulseGrowth, PulseSeconds).Loops(2, LoopKind.Yoyo);
    }

    /// <summary>Paints the digits afresh, as a pickup shows whether the runner can absorb it.</summary>
    public void Tint(Material paint)
    {
        if (Paint == paint) return;
        Paint = paint;
        foreach (var model in numModel) model.Get<MeshView>().Material = paint;
    }

    /// <summary>Replaces the digit models with those of <see cref="numList"/>.</summary>
    public void InsNum()
    {
        foreach (var model in numModel) model.Destroy();
        numModel.Clear();
        var count = 0;
        foreach (var digit in numList)
        {
            if (digit != Digits.None) count++;
        }

        foreach (var digit in numList)
        {
            if (digit == Digits.None) continue;
            var x = offset * numModel.Count - offset * (count - 1) / 2;
            numModel.Add(Node.Add(new Node($"Digit{digit}", new MeshView(Models[digit], Paint)).At(x, 0, 0)));
        }
    }

    /// <inheritdoc cref="Digits.GetLocationVal"/>
    public static int GetLocationVal(int value, int position) => Digits.GetLocationVal(value, position);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (Node.Find<NumMove>() is not null || other.Node.FindAbove<NumMove>() is not { } runner) return;
        Node.Active = false;
        if (runner.Become(NumberRules.Absorb(runner.Number.num, num), SZPKUIManager.BiggerNumber)) runner.Gulp();
    }
}
