/*
 * Draws the game's art as SVG text and wraps each drawing in a Picture for the scene, the tiles
 * and the glow to show. Face makes the toy-tile body that numbers and cover share, Stroke lays a
 * digit on it, and TileSvg nests finished faces, stripped by Inner, in one larger drawing. Nothing
 * here changes after it is set up, so a number looks the same wherever it appears. The two tables
 * count differently: Digits is indexed by the number itself, Colours by the number less one.
 */
namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// The game's pictures: a lit toy tile for each number, the paper cover of a hidden one, the well that the wall climbs in,
/// and the hub's tile. Digits are drawn as round strokes, so that no picture depends on a font.
/// </summary>
static class SumArt
{
    /// <summary>A number's colour: neighbours on the dial differ, so that a glance tells the numbers apart.</summary>
    static readonly string[] Colours =
        ["#F0483E", "#FF8A1F", "#FFD23F", "#35C26B", "#45D9E8", "#2F80ED", "#9B51E0", "#FF8FC7", "#5B6CF0"];

    /// <summary>Each digit in a box of 40 × 60, y down.</summary>
    static readonly string[] Digits =
    [
        "M20 4 C6 4 4 20 4 30 C4 40 6 56 20 56 C34 56 36 40 36 30 C36 20 34 4 20 4Z",
        "M9 15 L22 4 V56 M9 56 H34",
        "M6 16 C6 2 34 2 34 17 C34 31 6 40 6 56 H35",
        "M6 10 C11 2 34 2 34 16 C34 25 25 29 16 29 C27 29 36 33 36 44 C36 58 10 60 5 50",
        "M28 56 V4 L4 40 H38",
        "M33 4 H9 L7 27 C13 22 36 21 36 40 C36 58 10 60 5 50",
        "M32 6 C16 1 4 16 4 37 C4 50 11 56 20 56 C30 56 36 49 36 40 C36 30 29 24 20 24 C11 24 4 30 4 38",
        "M4 4 H36 L15 56",
        "M20 29 C9 29 6 22 6 16 C6 8 12 4 20 4 C28 4 34 8 34 16 C34 22 31 29 20 29 C8 29 4 36 4 43 C4 52 12 56 20 56 C28 56 36 52 36 43 C36 36 32 29 20 29Z",
        "M36 22 C36 31 28 36 20 36 C12 36 4 30 4 20 C4 10 12 4 20 4 C29 4 36 10 36 23 C36 44 26 56 8 54",
    ];

    /// <summary>
    /// Only the hook of the question mark; CoverSvg adds the dot as a circle. Its middle is x 22,
    /// which the cover's shift of 28 brings to 50, right above the dot.
    /// </summary>
    const string Question = "M10 18 C10 4 34 4 34 18 C34 29 22 28 22 40";

    /// <summary>The faces of 0 to 9, indexed by number; 0 is never dealt and shows a grey tile.</summary>
    public static readonly IReadOnlyList<Picture> Numbers =
        [.. Enumerable.Range(0, 10).Select(number => new Picture($"sum tile {number}", () => NumberSvg(number)))];

    /// <summary>
    /// One picture serves every covered tile and holds no number, so a cover cannot give away what
    /// is under it.
    /// </summary>
    public static readonly Picture Cover = new("sum tile cover", CoverSvg);

    public static readonly Picture Well = new("sum well", WellSvg);

    /// <summary>
    /// The results panel is given this picture too, so a change shows there as well.
    /// </summary>
    public static readonly Picture Tile = new("sum to ten tile", TileSvg);

    /// <summary>Red light that falls from the striped line, strongest at its top edge.</summary>
    public static readonly Picture Glow = new("sum danger glow", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 48">
        <defs><linearGradient id="glow" x2="0" y2="1"><stop stop-color="#F0483E" stop-opacity=".7"/>
        <stop offset="1" stop-color="#F0483E" stop-opacity="0"/></linearGradient></defs>
        <rect width="240" height="48" fill="url(#glow)"/>
        </svg>
        """);

    /// <summary>
    /// The table's text loses its "#" and is read as hexadecimal, so 1 gives F0483E. Numbers
    /// outside 1 to 9 have no entry and get the ink colour instead of an index error. The sparkle
    /// of a matched pair takes its colour from here.
    /// </summary>
    public static Color ColourOf(int number) => number is >= 1 and <= 9 ? Color.Hex(Convert.ToUInt32(Colours[number - 1][1..], 16)) : Palette.Ink;

    /// <summary>
    /// Paint order makes the depth: shadow, then the body darkened, then the same colour again 8
    /// units shorter at the foot, which leaves a dark rim below. The inner drawing comes last, over
    /// the shine. Each face repeats the id "lit", which does no harm when faces are nested in one
    /// drawing, as the gradient is identical in all of them.
    /// </summary>
    static string Face(string colour, string inner) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" stroke-linecap="round" stroke-linejoin="round">
        <defs><linearGradient id="lit" x2="0" y2="1"><stop stop-color="#FFFFFF" stop-opacity=".38"/>
        <stop offset=".55" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="1" stop-color="#26304A" stop-opacity=".12"/></linearGradient></defs>
        <rect x="5" y="10" width="90" height="88" rx="20" fill="#26304A" opacity=".22"/>
        <rect x="4" y="5" width="92" height="89" rx="20" fill="{colour}"/>
        <rect x="4" y="5" width="92" height="89" rx="20" fill="#26304A" opacity=".28"/>
        <rect x="4" y="2" width="92" height="84" rx="20" fill="{colour}"/>
        <rect x="4" y="2" width="92" height="84" rx="20" fill="url(#lit)"/>
        <rect x="14" y="8" width="52" height="8" rx="4" fill="#FFFFFF" opacity=".45"/>
        {inner}
        </svg>
        """;

    /// <summary>
    /// The path is drawn twice, wide in ink and then narrower in the fill, which leaves an outline
    /// of (15 - 8.5) / 2 = 3.25 on each side. The scale shrinks the strokes along with the shape.
    /// </summary>
    static string Stroke(string path, string ink, string fill, float x, float y, float scale = 1) => $"""
        <g transform="translate({x} {y}) scale({scale})" fill="none">
        <path d="{path}" stroke="{ink}" stroke-width="15"/><path d="{path}" stroke="{fill}" stroke-width="8.5"/></g>
        """;

    /// <summary>
    /// The 40 × 60 digit box placed at 30, 14 has its middle at 50, 44, the middle of the top face.
    /// The number must be 0 to 9: the grey colour covers 0, but Digits has no entry beyond 9.
    /// </summary>
    static string NumberSvg(int number) => Face(number is >= 1 and <= 9 ? Colours[number - 1] : "#9AA3B8",
        Stroke(Digits[number], "#26304A", "#FFFFFF", 30, 14));

    static string CoverSvg() => Face("#FFF3DC",
        $"""
        <rect x="14" y="12" width="72" height="64" rx="14" fill="none" stroke="#E3CFA8" stroke-width="4" stroke-dasharray="8 7"/>
        <g transform="translate(28 17)" fill="none"><path d="{Question}" stroke="#D9C29A" stroke-width="9"/></g>
        <circle cx="50" cy="68" r="5" fill="#D9C29A"/>
        """);

    /// <summary>The setting behind the camera: the well of the wall, with the striped line at the top that must not be reached.</summary>
    static string WellSvg()
    {
        // Each stripe is 30 wide and leans 30 to the right over the band's height of 44; a step of
        // 60 leaves equal yellow between. The first starts at -40 so that its top still reaches
        // the left edge.
        var stripes = string.Concat(Enumerable.Range(0, 24).Select(i => $"<path d=\"M{i * 60 - 40} 384 l30 -44 h30 l-30 44Z\"/>"));
        // Remainders scatter the dots without a random source, so the picture is the same every
        // time. Dot 5 lands at x 685, y 420 + 1315 = 1735, with radius 6 + 1 * 3 = 9.
        var dots = string.Concat(Enumerable.Range(0, 40).Select(i =>
            $"<circle cx=\"{(i * 137) % 1080}\" cy=\"{420 + (i * 263) % 1480}\" r=\"{6 + i % 4 * 3}\"/>"));
        // The band is only a picture: a loss is judged by the trigger placed from
        // WallShape.TriggerBottom, so moving one means moving the other. At 96 points a unit, the
        // band's lower edge at 384 lies (960 - 384) / 96 = 6 units above the middle. The band is
        // painted after the well to cover its top edge.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
            <defs><linearGradient id="sky" x2="0" y2="1"><stop stop-color="#D8ECFF"/><stop offset="1" stop-color="#EEE6FF"/></linearGradient>
            <linearGradient id="well" x2="0" y2="1"><stop stop-color="#FFFFFF" stop-opacity=".55"/><stop offset="1" stop-color="#FFFFFF" stop-opacity=".25"/></linearGradient>
            <clipPath id="band"><rect x="0" y="340" width="1080" height="44"/></clipPath></defs>
            <rect width="1080" height="1920" fill="url(#sky)"/>
            <g fill="#FFFFFF" opacity=".5">{dots}</g>
            <rect x="0" y="0" width="1080" height="340" fill="#FFE3E0" opacity=".7"/>
            <rect x="66" y="392" width="948" height="1560" rx="46" fill="#26304A" opacity=".1"/>
            <rect x="60" y="380" width="960" height="1560" rx="46" fill="url(#well)" stroke="#FFFFFF" stroke-width="8"/>
            <rect x="0" y="336" width="1080" height="52" fill="#26304A" opacity=".2"/>
            <rect x="0" y="340" width="1080" height="44" fill="#FFD23F"/>
            <g clip-path="url(#band)" fill="#F0483E">{stripes}</g>
            <rect x="0" y="340" width="1080" height="8" fill="#FFFFFF" opacity=".4"/>
            </svg>
            """;
    }

    /// <summary>The hub's tile: a 3 dropped on a 7, with "= 10" in stroked digits, over a little wall of tiles.</summary>
    static string TileSvg()
    {
        // The face's own svg element is dropped, so this one must repeat its viewBox of 100 × 100
        // for the drawing to scale to 76.
        string Small(int number, float x, float y) => $"""<svg x="{x}" y="{y}" width="76" height="76" viewBox="0 0 100 100">{Inner(NumberSvg(number))}</svg>""";
        string Hidden(float x, float y) => $"""<svg x="{x}" y="{y}" width="76" height="76" viewBox="0 0 100 100">{Inner(CoverSvg())}</svg>""";
        // Even places are covered and odd ones show i + 3, so the row reads cover, 4, cover, 6,
        // cover. The last starts at 22 + 4 * 74 = 318 and ends at 394, inside the width of 400.
        var wall = string.Concat(Enumerable.Range(0, 5).Select(i => i % 2 == 0 ? Hidden(22 + i * 74, 236) : Small(i + 3, 22 + i * 74, 236)));
        // The round caps and joins are set again on this root, since Inner drops the element that
        // carried them. The 7 comes after the 3 and so lies over its edge; it turns about its own
        // centre, 150 + 58 and 40 + 58.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 320" stroke-linecap="round" stroke-linejoin="round">
            <defs><linearGradient id="bg" x2="0" y2="1"><stop stop-color="#CFE6FF"/><stop offset="1" stop-color="#B9A8F5"/></linearGradient></defs>
            <rect width="400" height="320" rx="36" fill="url(#bg)"/>
            {wall}
            <svg x="40" y="56" width="116" height="116" viewBox="0 0 100 100">{Inner(NumberSvg(3))}</svg>
            <svg x="150" y="40" width="116" height="116" viewBox="0 0 100 100" transform="rotate(8 208 98)">{Inner(NumberSvg(7))}</svg>
            <g fill="none" stroke-width="12">
            <path d="M286 92 h30 M286 112 h30" stroke="#26304A"/><path d="M286 92 h30 M286 112 h30" stroke="#FFFFFF" stroke-width="6"/></g>
            {Stroke(Digits[1], "#26304A", "#FFD23F", 320, 72, 0.72f)}
            {Stroke(Digits[0], "#26304A", "#FFD23F", 346, 72, 0.72f)}
            </svg>
            """;
    }

    /// <summary>A picture's drawing without its own svg element, to place inside another.</summary>
    static string Inner(string svg)
    {
        // The first ">" after "<svg" ends the opening tag, so no attribute there may contain one.
        // Text without an svg element throws.
        var start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        // The last closing tag is the outer one, so any svg nested inside stays whole.
        return svg[start..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }
}
