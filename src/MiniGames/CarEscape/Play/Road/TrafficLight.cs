namespace Tambor.DOZI;

/// <summary>
/// A traffic light over the road. Its lamps cycle on their own, green for five seconds and red for three, and the colour
/// changes nothing: every odd car that passes it costs two steps, and shows a tip that rises from the light.
/// </summary>
public sealed class TrafficLight(Func<Node> tipModel) : Component, ITriggerHandler
{
    /// <summary>How far the tip rises along the world's z, and for how long.</summary>
    const float TipRise = 2, TipSeconds = 1;

    const float Tick = 1;

    /// <summary>The panel's words, in world units.</summary>
    const float TextSize = 0.42f;

    /// <summary>The words of the light's panel, each in its colour: a count is white.</summary>
    public static readonly TextStyle GoStyle = Style(Palette.Green), StopStyle = Style(Palette.Red), CountStyle = Style(Color.White);

    public const string Go = "Go!", Stop = "Stop!";

    /// <summary>Each colour in turn: its lamp and word for a second, then its count down to 1, a second a number.</summary>
    static readonly (bool Green, string Word, TextStyle Style, int Count)[] Phases = [(true, Go, GoStyle, 4), (false, Stop, StopStyle, 2)];

    Node? _greenLight;
    Node? _redLight;
    Node? _tipRoot;
    Label? _text;
    RoadPuzzleCarCtrl? roadPuzzleCarCtrl;

    /// <summary>Car contacts counted so far.</summary>
    public int TriggerCount { get; private set; }

    /// <summary>What the light's panel shows now.</summary>
    public string? Showing => _text?.Text;

    /// <summary>The green lamp is lit, and the red one dark.</summary>
    public bool IsGreen => _greenLight is { Active: true } && _redLight is { Active: false };

    static TextStyle Style(Color fill) => new TextStyle(TextSize, fill).Outlined(Palette.Ink);

    protected override void OnCreate()
    {
        _greenLight = Node.Search("green");
        _redLight = Node.Search("red");
        _tipRoot = Node.Search("TipRoot");
        _text = Node.Search("Text")?.Find<Label>();
        roadPuzzleCarCtrl = Node.FindAbove<RoadPuzzleCarCtrl>();
    }

    protected override void OnStart() => Run(Cycle());

    async Routine Cycle()
    {
        while (true)
        {
            foreach (var (green, word, style, from) in Phases)
            {
                Lamps(green);
                Show(word, style);
                await Wait(Tick);
                for (var count = from; count >= 1; count--)
                {
                    Show($"{count}", CountStyle);
                    await Wait(Tick);
                }
            }
        }
    }

    void Lamps(bool green)
    {
        _greenLight?.Active = green;
        _redLight?.Active = !green;
    }

    void Show(string word, TextStyle style)
    {
        if (_text is not { } text) return;
        (text.Text, text.Style) = (word, style);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != CarMove.Tag) return;
        TriggerCount++;
        if (EscapeRules.LightCharge(TriggerCount) is not (> 0 and var cost)) return;
        roadPuzzleCarCtrl?.LevelStepsPlus(-cost);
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
