namespace Tambor.DOZI;

/// <summary>
/// A traffic light over the road. Its lamps cycle on their own, green for five seconds and red for three, and the colour
/// changes nothing: every odd car that passes it costs two steps, and shows a tip that rises from the light.
/// </summary>
public sealed class TrafficLight(Func<Node> tipModel) : Component, ITriggerHandler
{
    public const int StepCost = 2;

    /// <summary>How far the tip rises along the world's z, and for how long.</summary>
    const float TipRise = 2, TipSeconds = 1;

    const float Tick = 1;

    public static readonly Picture Go = Word("Go!", "#35C26B");
    public static readonly Picture Stop = Word("Stop!", "#F0483E");
    public static readonly IReadOnlyList<Picture> Digits = [.. Enumerable.Range(0, 5).Select(digit => Word($"{digit}", "#FFFFFF"))];

    Node? _greenLight;
    Node? _redLight;
    Node? _tipRoot;
    Sprite? _text;
    RoadPuzzleCarCtrl? roadPuzzleCarCtrl;

    /// <summary>Car contacts counted so far.</summary>
    public int TriggerCount { get; private set; }

    /// <summary>What the light's panel shows now, one of the words or digits above.</summary>
    public Picture? Showing => _text?.Picture;

    /// <summary>The green lamp is lit, and the red one dark.</summary>
    public bool IsGreen => _greenLight is { Active: true } && _redLight is { Active: false };

    static Picture Word(string text, string fill) => Picture.Draw($"light {text}", 160, 64, $"""
        <text x="80" y="50" text-anchor="middle" font-family="sans-serif" font-weight="bold" font-size="48"
              fill="{fill}" stroke="#26304A" stroke-width="6" paint-order="stroke">{text}</text>
        """);

    // The lamps, the panel and the tip's place stand in the light's model, at whatever depth the model puts them.
    protected override void OnCreate()
    {
        _greenLight = Node.Search("green");
        _redLight = Node.Search("red");
        _tipRoot = Node.Search("TipRoot");
        _text = Node.Search("Text")?.Find<Sprite>();
        roadPuzzleCarCtrl = Node.FindAbove<RoadPuzzleCarCtrl>();
    }

    protected override void OnStart() => Run(Cycle());

    async Routine Cycle()
    {
        while (true)
        {
            Lamps(green: true);
            Show(Go);
            await Wait(Tick);
            for (var count = 4; count >= 1; count--)
            {
                Show(Digits[count]);
                await Wait(Tick);
            }

            Lamps(green: false);
            Show(Stop);
            await Wait(Tick);
            for (var count = 2; count >= 1; count--)
            {
                Show(Digits[count]);
                await Wait(Tick);
            }
        }
    }

    void Lamps(bool green)
    {
        _greenLight?.Active = green;
        _redLight?.Active = !green;
    }

    void Show(Picture word)
    {
        if (_text is { } text) text.Picture = word;
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != CarMove.Tag) return;
        TriggerCount++;
        if (TriggerCount % 2 == 0) return;
        roadPuzzleCarCtrl?.LevelStepsPlus(-StepCost);
        ShowTip();
    }

    /// <summary>A copy of the tip's model rises from where "TipRoot" stands, and goes.</summary>
    public void ShowTip()
    {
        if (_tipRoot is not { } root) return;
        var tip = Node.Add(tipModel());
        (tip.Position, tip.Rotation) = (root.Position, root.Rotation);
        tip.MoveTo(tip.Position + Vector3.UnitZ * TipRise, TipSeconds).Linear().OnComplete(tip.Destroy);
    }
}
