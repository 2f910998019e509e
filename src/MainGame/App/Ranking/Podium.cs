/*
 * Draws the podium above the ranking from one table, Steps, whose index is the place from 0. The
 * medals, the buses and the painted arena are made from it when the class is initialised, and
 * Build lays the live nodes over the arena. Build leaves the names empty, so Fill has to follow
 * with a sorted board.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The three leading provinces, each as a vehicle on its step.</summary>
static class Podium
{
    /// <summary>
    /// Floor is measured from the picture's middle: 196 below 210 is y 406, the foot of the blocks
    /// in Block. Change both together.
    /// </summary>
    const float StepWidth = 224, Floor = -196;

    /// <summary>
    /// In order of place: the first in the middle, the second to its left, the third to its right.
    /// It must stay above the fields below, whose initialisers read it and run in textual order.
    /// </summary>
    static readonly Step[] Steps =
    [
        new(0, 150, Finishes.Gold, Palette.Red, "M45 53l7-5v26"),
        new(-StepWidth, 116, Color.Hex(0xC9D6EE), Palette.Blue, "M42 54c2-10 17-8 15 2-1 6-10 11-15 18h17"),
        new(StepWidth, 92, Color.Hex(0xEE9F62), Palette.Green, "M42 51c10-8 22 6 7 10 17 2 8 19-7 11"),
    ];

    /// <summary>
    /// RankGrid shows these as well, by the same index.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Medals = Array.ConvertAll(Steps, step => Sticker.Draw("medal", $"""
        <path d="M24 6h20l14 30H38z" fill="#2F80ED"/><path d="M76 6H56L42 36h20z" fill="#F0483E"/>
        <circle cx="50" cy="61" r="32" fill="{step.Metal}"/><circle cx="50" cy="61" r="24" fill="{step.Metal.Lighter(0.4f)}"/>
        <path d="{step.Numeral}" fill="none" stroke="{step.Metal.Darker(0.6f)}" stroke-width="6"/>
        """));

    /// <summary>
    /// The right-hand bus gets the mirrored yaw, 35 degrees to the other side of 180.
    /// </summary>
    static readonly Picture[] Buses = Array.ConvertAll(Steps, step => Portrait.Of("podium bus",
        () => Vehicles.Of(VehicleStyle.City, 4).Closed, step.Paint, pitch: 14, yaw: step.X > 0 ? 215 : 145));

    static readonly Picture Arena = Picture.Draw("podium", 740, 420, $"""
        <radialGradient id="g" cy=".3" r=".8"><stop stop-color="#9C8BFF"/><stop offset="1" stop-color="#3D2F9A"/></radialGradient>
        <rect width="740" height="420" rx="44" fill="url(#g)"/>
        <path d="M60 0h40l380 400H230zM680 0h-40L260 400h250z" fill="#fff" opacity=".12"/>
        <path d="M0 376h740a44 44 0 0 1-44 44H44a44 44 0 0 1-44-44" fill="#2B2170"/>
        <path d="M70 70l14 12M190 40l-10 16M560 50l14 10M668 96l-12 14" stroke="#FFD23F" stroke-width="10"/>
        <path d="M40 150l16-8M240 96l12 12M500 104l-6 16M700 170l-14-8" stroke="#FF8FC7" stroke-width="10"/>
        <path d="M130 100l-4 16M620 36l-8 14M600 140l16 4" stroke="#45D9E8" stroke-width="10"/>
        {string.Concat(Steps.Select(Block))}
        """);

    public static Node Build() => Ui.Image(nameof(Podium), Arena, Ui.ContentWidth, 420).With(
    [
        Ui.Rays(330).At(0, 40),
        .. Steps.Select(Winner),
        Ui.Box("Crown", 0, 0, new Bob(new(0, 6, 0), 1.4f), Ui.Image("Icon", Icon.Crown, 96)).At(0, 146),
    ]);

    /// <summary>
    /// The board must be sorted with the highest first and hold at least three entries.
    /// </summary>
    public static void Fill(Node podium, IReadOnlyList<ProvinceData> board)
    {
        for (var place = 0; place < Steps.Length; place++) podium.Get<Label>($"Winner{place}").Text = board[place].Name;
    }

    /// <summary>
    /// The delays fall with the place, 0.4, 0.25 and 0.1, so the third bus pops in first and the
    /// winner last.
    /// </summary>
    static Node Winner(Step step, int place) => Ui.Box("Step", 0, 0,
        Ui.Image("Bus", Buses[place], 190, 150).With(new PopIn(from: 0, delay: 0.4f - 0.15f * place)).At(0, step.Height + 62),
        Ui.Image("Medal", Medals[place], 72).At(-68, step.Height / 2 - 10),
        Ui.Text($"Winner{place}", "", TextStyles.Caption with { Size = 46 }).Sized(132, 64).At(34, step.Height / 2 - 10))
        .At(step.X, Floor);

    /// <summary>
    /// Turns the step's offset from the middle into picture coordinates, where y runs down. The
    /// middle block starts at 370 - 112 + 3 = 261 and, being 218 wide, is centred on 370 with a gap
    /// of 6 to its neighbours; its height of 150 puts its top at 256.
    /// </summary>
    static string Block(Step step) => $"""
        <g transform="translate({370 + step.X - StepWidth / 2 + 3} {406 - step.Height})">
          <rect width="218" height="{step.Height}" rx="16" fill="{step.Metal}"/>
          <rect y="-8" width="218" height="30" rx="14" fill="{step.Metal.Lighter(0.55f)}"/>
        </g>
        """;

    sealed record Step(float X, float Height, Color Metal, Color Paint, string Numeral);
}
