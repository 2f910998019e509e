/*
 * Composes SVG text for the puzzle's pictures from one drawing per house and the outlines that
 * PieceCut gives. Sets runs Cut once for each house, and Cut pairs every picture's name with a
 * delegate that calls OutlineSvg or PieceSvg; Tile does the same with TileSvg. All three place the
 * drawing that Inner unwraps in the house's own coordinates, a square of 600 units, so clip paths
 * and drawing line up without conversion.
 */
namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The game's pictures: each house whole, faint as the outline to fill, and cut into its pieces.</summary>
static class HouseArt
{
    /// <summary>
    /// Static fields initialise from top to bottom, so this stands above the pictures, whose
    /// delegates read the drawings through it.
    /// </summary>
    static readonly ContentFolder Folder = ContentFolder.Of<HousePuzzleGame>();

    /// <summary>A light from the top left over every piece, so that each reads as a thick, rounded card.</summary>
    const string Sheen = """
        <linearGradient id="sheen" x1="0" y1="0" x2="1" y2="1"><stop stop-color="#FFFFFF" stop-opacity=".35"/>
        <stop offset=".45" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="1" stop-color="#26304A" stop-opacity=".22"/></linearGradient>
        """;

    /// <summary>
    /// Keeps the order of Houses.All, on which the lookup in For depends.
    /// </summary>
    public static readonly IReadOnlyList<HousePictures> Sets = [.. Houses.All.Select(Cut)];

    /// <summary>The backgrounds that the colour button steps through: paler than the pieces, as the hub's are.</summary>
    public static readonly IReadOnlyList<Color> Backgrounds =
        [Color.Hex(0xDFF4FF), Color.Hex(0xFFF3DC), Color.Hex(0xE3F7E6), Color.Hex(0xFCE6F1), Color.Hex(0xEFE6FC)];

    public static readonly Picture Tile = new("house jigsaw tile", () => TileSvg(Inner(Houses.All[0])));

    /// <summary>Whether a house's picture is among the game's content.</summary>
    public static bool HasPicture(string name) => Folder.Files.Contains($"Houses/{name}.svg");

    /// <summary>
    /// A house that is not in Houses.All gives index −1, and the indexing throws.
    /// </summary>
    public static HousePictures For(House house) => Sets[Houses.All.ToList().IndexOf(house)];

    /// <summary>
    /// Pieces and their world sizes share one index, row by row: with three columns, column 1 of
    /// row 2 is at 2 × 3 + 1 = 7.
    /// </summary>
    static HousePictures Cut(House house)
    {
        var cuts = new List<PieceCut>();
        for (var row = 0; row < house.Rows; row++)
            for (var column = 0; column < house.Columns; column++) cuts.Add(new PieceCut(house, column, row));

        return new HousePictures(
            new Picture($"{house.Name} outline", () => OutlineSvg(house, cuts)),
            [.. cuts.Select(cut => new Picture($"{house.Name} piece {cut.Column},{cut.Row}", () => PieceSvg(house, cut)))],
            [.. cuts.Select(cut => cut.WorldSize)]);
    }

    /// <summary>The house's drawing without its own svg element, to place inside another.</summary>
    static string Inner(House house)
    {
        var svg = Folder.Text($"Houses/{house.Name}.svg");
        // The search for '>' starts at the svg tag, so that an XML declaration before it is not
        // taken for its end. The root's own attributes go with it, and the drawing inherits the
        // wrapper's instead. A file without the tag throws.
        var start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return svg[start..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }

    static string PieceSvg(House house, PieceCut cut)
    {
        var path = cut.Path();
        // Both strokes lie outside the clipped group, or the clip would cut away their outer half.
        // The sheen's rectangle runs from −100 to 700 and so covers the whole drawing with room to
        // spare.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{cut.ViewBox}" stroke-linecap="round" stroke-linejoin="round">
            <defs><clipPath id="cut"><path d="{path}"/></clipPath>{Sheen}</defs>
            <g clip-path="url(#cut)">{Inner(house)}<rect x="-100" y="-100" width="800" height="800" fill="url(#sheen)"/></g>
            <path d="{path}" fill="none" stroke="#26304A" stroke-opacity=".45" stroke-width="5"/>
            <path d="{path}" fill="none" stroke="#FFFFFF" stroke-opacity=".75" stroke-width="2.5" transform="translate(-1.5 -1.5)"/>
            </svg>
            """;
    }

    /// <summary>
    /// The view runs from −24 to 624, which just holds the plate: its edge at 618 plus half the
    /// stroke of 6 makes 621, and the shadow ends at 624.
    /// </summary>
    static string OutlineSvg(House house, List<PieceCut> cuts) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-24 -24 648 648" stroke-linecap="round" stroke-linejoin="round">
        <rect x="-18" y="-12" width="636" height="636" rx="34" fill="#26304A" opacity=".16"/>
        <rect x="-18" y="-18" width="636" height="636" rx="34" fill="#FFF3DC" stroke="#26304A" stroke-opacity=".3" stroke-width="6"/>
        <g opacity=".28">{Inner(house)}</g>
        <g fill="none" stroke="#FFFFFF" stroke-opacity=".8" stroke-width="4" stroke-dasharray="14 10">{string.Concat(cuts.Select(cut => $"<path d=\"{cut.Path()}\"/>"))}</g>
        </svg>
        """;

    /// <summary>The hub's tile: the cottage nearly done, with its last piece on its way in.</summary>
    static string TileSvg(string cottage)
    {
        // The numbers in the second transform below belong to this piece; choosing another means
        // changing them too.
        var last = new PieceCut(Houses.All[0], 1, 2);
        // Under the even-odd rule the piece's path is a hole in the large rectangle, so "done"
        // shows everything but the last piece, and "last" shows only that. The loose piece turns
        // about the house's point 450,100, which lands at 322,96 on the tile; its empty place is
        // at 58 + .46 × 450 = 265 and 24 + .46 × 100 = 70, up and to the left.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 320" stroke-linecap="round" stroke-linejoin="round">
            <defs>{Sheen}<linearGradient id="tilebg" x2="0" y2="1"><stop stop-color="#FFE3B8"/><stop offset="1" stop-color="#FFB86B"/></linearGradient>
            <clipPath id="done"><path clip-rule="evenodd" d="M-60 -60 H660 V660 H-60Z {last.Path()}"/></clipPath><clipPath id="last"><path d="{last.Path()}"/></clipPath></defs>
            <rect width="400" height="320" rx="36" fill="url(#tilebg)"/>
            <g transform="translate(58 24) scale(.46)">
            <rect x="-14" y="-6" width="628" height="628" rx="30" fill="#26304A" opacity=".2"/>
            <rect x="-14" y="-14" width="628" height="628" rx="30" fill="#FFF3DC"/>
            <g opacity=".3" clip-path="url(#last)">{cottage}</g>
            <g clip-path="url(#done)">{cottage}</g>
            <path d="{last.Path()}" fill="none" stroke="#26304A" stroke-opacity=".35" stroke-width="5" stroke-dasharray="14 10"/>
            </g>
            <g transform="translate(322 96) rotate(14) scale(.46) translate(-450 -100)">
            <path d="{last.Path()}" fill="#26304A" opacity=".25" transform="translate(14 18)"/>
            <g clip-path="url(#last)">{cottage}<rect width="600" height="600" fill="url(#sheen)"/></g>
            <path d="{last.Path()}" fill="none" stroke="#26304A" stroke-opacity=".45" stroke-width="6"/>
            </g>
            </svg>
            """;
    }
}
