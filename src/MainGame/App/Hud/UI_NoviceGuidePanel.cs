/*
 * Teaches by pointing: builds a lesson for the first level and a card on hidden vehicles, and lets
 * the arguments of OnShow choose between them. Level 0 with a car waits briefly, then
 * ResetNoviceGuide puts the pointer on the car's roof, starts the breathing tweens and has Explain
 * fill in the card. Level 3 shows the other card at once. The panel closes itself when the game
 * state switches, or when the car it points at reports IsInstantiate.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The first level's pointer on the vehicle to tap, and the fourth level's word on hidden vehicles.</summary>
public sealed class UI_NoviceGuidePanel : IView
{
    const int Tutorial = 0, HiddenVehiclesLevel = 3;
    const float PointerDelay = 0.2f, AnimTimer = 0.8f;
    const float SmallScale = 0.8f, BigScale = 1.2f, SmallTextScale = 0.95f;

    static readonly Picture Ring = Picture.Draw("guide ring", 100, 100, $"""
        <circle cx="50" cy="50" r="44" fill="none" stroke="#fff" stroke-width="9"/>
        <circle cx="50" cy="50" r="44" fill="none" stroke="{Palette.Orange}" stroke-width="5"/>
        """);

    /// <summary>
    /// Explain clears this on its first run and nothing here sets it again, so the arrow lesson is
    /// given once in the life of the panel object.
    /// </summary>
    bool isFirst = true;

    protected override Node Build() => Ui.Screen("Guide",
        Ui.Screen("prompt_level1", Lesson().At(0, 130), PointerMark()),
        Spotlight.OnBoard(HiddenVehiclesLesson()).Named("prompt_level4"));

    protected override void OnShow(object?[] args)
    {
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, _ => Close(), this);
        Control("prompt_level1").Active = false;
        Control("prompt_level4").Active = args is [HiddenVehiclesLevel, ..];
        if (args is [Tutorial, Car car]) After(PointerDelay, () => ResetNoviceGuide(car));
    }

    static void Close() => UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);

    static Node PointerMark()
    {
        var hand = Ui.Image("trans_Hand", KitArt.Hand, 190).Turned(roll: 24);
        hand.Rect.Pivot = new Vector2(0.39f, 0.93f);
        return Ui.Box("trans_NextBtn", 0, 0, Ui.Image("trans_Circle", Ring, 250), hand.At(20, -30));
    }

    /// <summary>
    /// The row has as many riders as the last entry of SeatCounts, which must therefore be the
    /// largest; Explain shows only as many as the car seats.
    /// </summary>
    static Node Lesson() => Ui.Card("Lesson", 920, 230,
        Ui.Row("Riders", [.. Enumerable.Range(0, Vehicles.SeatCounts[^1]).Select(_ => Rider())]).Spaced(6).At(0, 86),
        Ui.Image("Heading", Icon.Arrow, 112).At(0, 92),
        Ui.Text("NoviceGuideText", "", TextStyles.Body with { Size = 52 }, maxWidth: 860).At(0, -4),
        Ui.Text("English", "", TextStyles.Small with { Size = 34 }, maxWidth: 860).At(0, -60));

    static Node Rider() => Ui.Image("Rider", null, 64, 112);

    static Node HiddenVehiclesLesson() => Ui.Card("_Prompt", 920, 400,
        Ui.Image("Hidden", LessonArt.HiddenVehicle, 230, 200).At(-200, 80),
        Ui.Image("Becomes", Icon.Arrow, 96).Turned(roll: -90).Tinted(Palette.Green).At(0, 80),
        Ui.Image("Revealed", LessonArt.RevealedVehicle, 230, 200).At(200, 80).With(new Pulse()),
        Ui.Message("移开挡路的车，神秘车就会现身", "Clear the way of a mystery car to see its colour").At(0, -96));

    void ResetNoviceGuide(Car car)
    {
        // It goes behind an offer that is open on the same layer.
        Root.SiblingIndex = 0;
        Control("prompt_level1").Active = true;
        Control("trans_NextBtn").Position = WorldPointToUILocalPoint(car.Model.Roof.Position);
        Breathe(Control("trans_Circle"), SmallScale, BigScale);
        Breathe(Control("trans_Hand"), BigScale, SmallScale);
        Breathe(Control("Lesson"), SmallTextScale, 1);
        Explain(car);

        // The helicopter may take the vehicle, and then there is nothing to point at.
        EveryFrame(() =>
        {
            if (car.IsInstantiate) Close();
        });
    }

    /// <summary>Where a point of the board is seen on the panel.</summary>
    static Vector3 WorldPointToUILocalPoint(Vector3 world) => Camera.Main.WorldToScreen(world).WithZ(0);

    /// <summary>
    /// Sets the starting scale first, since the tween runs from the node's present one: 0.8 to 1.2
    /// takes 0.8 s, and the way back as long.
    /// </summary>
    void Breathe(Node node, float from, float to) =>
        Run(node.Scaled(from).ScaleTo(to, AnimTimer).Linear().Loops(Tween.Forever, LoopKind.Yoyo));

    /// <summary>
    /// The first run explains the arrow, later ones the seats. The tuple that clears isFirst reads
    /// it beforehand, so the first run assigns (true, false, false) and later ones (false, true,
    /// false). A seat count other than 4, 6 or 10 leaves the text as it was.
    /// </summary>
    void Explain(Car car)
    {
        var (seats, riders) = (car.SeatCount, Control("Riders"));
        var (text, english) = (Root.Get<Label>("NoviceGuideText"), Control("Lesson").Get<Label>("English"));
        (text.Text, english.Text) = isFirst
            ? ("汽车只会朝着箭头的方向行驶", "Tap a vehicle: it drives the way its arrow points")
            : seats switch
            {
                4 => ("小轿车能承载4个同色小人", "A car takes 4 passengers of its own colour"),
                6 => ("小面包能承载6个同色小人", "A van takes 6 passengers of its own colour"),
                10 => ("大巴车能承载10个同色小人", "A bus takes 10 passengers of its own colour"),
                _ => (text.Text, english.Text),
            };

        // A turn about the upright axis becomes a roll on the screen with its sign changed: a car
        // at 90 degrees gives roll -90.
        var heading = Control("Heading").Tinted(Palette.Pieces[car.Type]).Turned(roll: -car.Node.Euler.Y);
        (heading.Active, riders.Active, isFirst) = (isFirst, !isFirst, false);
        foreach (var rider in riders.Children)
        {
            rider.Get<Image>().Picture = LessonArt.Passengers[car.Type];
            rider.Active = rider.SiblingIndex < seats;
        }
    }
}
