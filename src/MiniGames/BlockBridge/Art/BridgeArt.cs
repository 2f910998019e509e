/*
 * Draws the bridge game's scenery, vehicle, blocks and plank from SVG markup that is put together
 * as text and handed to Picture.Draw with a name and a size in points. Pictures of fixed size are
 * static fields, filled in the order they stand here, so one that reads another, as BlockPictures
 * reads BlockColours, must come after it. Bank, Wall and Shaft are methods because BridgeScene
 * chooses their size in world units; it keeps their results in its own static fields and warms up
 * the ones in All. Private helpers return fragments of markup that are pasted into the larger
 * pictures.
 */
using System.Globalization;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The game's pictures, drawn at a hundred points to the world unit: toy bricks, the wooden drawbridge and its banks, the
/// vehicle, the plank and the sky. Light comes from the top left, as on every toy of the game.
/// </summary>
static class BridgeArt
{
    /// <summary>
    /// Bank, Wall and Shaft multiply by this because they take world units. The other pictures have
    /// their points written out, as the car's 140 by 80, which the scene shows at 1.4 by 0.8, so a
    /// new value here would leave them behind.
    /// </summary>
    public const float Scale = 100;

    /// <summary>
    /// Carries its own hash, unlike the colours of the blocks, to which Block adds one. Shaft, Tile
    /// and TileBricks also write some colours out in full, so a change here does not reach those.
    /// </summary>
    const string Ink = "#26304A";

    /// <summary>The colours that blocks of each width may wear; the last of each list is never dealt.</summary>
    static readonly Dictionary<E_GridItemPrice, string[]> BlockColours = new()
    {
        [E_GridItemPrice.One] = ["FFD23F", "FF8A1F", "FF8FC7"],
        [E_GridItemPrice.Two] = ["35C26B", "45D9E8", "F0483E"],
        [E_GridItemPrice.Three] = ["2F80ED", "9B51E0", "35C26B"],
        [E_GridItemPrice.Four] = ["F0483E", "FF8FC7", "2F80ED"],
    };

    /// <summary>
    /// Built once from the table above, one picture per colour and in the same order, so a position
    /// in a width's colour list is also the position of its picture.
    /// </summary>
    static readonly Dictionary<E_GridItemPrice, IReadOnlyList<Picture>> BlockPictures = BlockColours.ToDictionary(
        entry => entry.Key,
        entry => (IReadOnlyList<Picture>)[.. entry.Value.Select(colour => Block(entry.Key, colour))]);

    /// <summary>
    /// The same blue as the top of the backdrop's haze. The backdrop ends partway up the view and
    /// the camera's plain colour goes on above it, so the two must change together or a seam shows.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0xBFE8FF);

    /// <summary>The hills and the river below the sky, which is the camera's own colour.</summary>
    public static readonly Picture Backdrop = Picture.Draw("bridge backdrop", 1100, 1000, """
        <defs><linearGradient id="haze" x2="0" y2="1"><stop stop-color="#BFE8FF"/><stop offset=".25" stop-color="#E3F6FF"/></linearGradient></defs>
        <rect width="1100" height="1000" fill="url(#haze)"/>
        <path d="M0 120 Q160 -60 330 60 T660 20 T980 40 T1300 -20 V1000 H0Z" fill="#BFE6C9"/>
        <path d="M0 200 Q220 70 420 160 T820 140 T1300 120 V1000 H0Z" fill="#A5DDB4"/>
        <rect y="440" width="1100" height="560" fill="#9FD4E8"/>
        <path d="M0 480 q60 -14 120 0 t120 0 t120 0 t120 0 t120 0 t120 0 t120 0 t120 0 t120 0 t120 0" stroke="#fff" stroke-opacity=".6" stroke-width="8" fill="none"/>
        """);

    /// <summary>
    /// The paler, wider circle must come first, since SVG paints in order and it would otherwise
    /// hide the disc.
    /// </summary>
    public static readonly Picture Sun = Picture.Draw("bridge sun", 240, 240, """
        <circle cx="120" cy="120" r="110" fill="#FFF3B0"/><circle cx="120" cy="120" r="80" fill="#FFE066"/>
        """);

    public static readonly Picture Cloud = Picture.Draw("bridge cloud", 320, 140, """
        <g fill="#fff"><ellipse cx="160" cy="98" rx="150" ry="36" opacity=".6"/><circle cx="110" cy="78" r="48"/>
        <circle cx="178" cy="62" r="58"/><circle cx="240" cy="88" r="40"/><rect x="70" y="80" width="210" height="44" rx="22"/></g>
        """);

    /// <summary>A bank of earth under the road, its top edge at the road's surface.</summary>
    public static Picture Bank(string name, float width, float height) => Picture.Draw($"bridge bank {name}", width * Scale, height * Scale, $"""
        <defs><linearGradient id="earth" x2="0" y2="1"><stop stop-color="#C98A52"/><stop offset="1" stop-color="#8A5A3A"/></linearGradient></defs>
        <rect width="{F(width * Scale)}" height="{F(height * Scale)}" rx="18" fill="url(#earth)"/>
        <rect width="{F(width * Scale)}" height="44" rx="14" fill="#6FCF62"/><rect y="30" width="{F(width * Scale)}" height="14" fill="#4EAE4A"/>
        <rect y="6" width="{F(width * Scale)}" height="10" rx="5" fill="#A8EB8C" opacity=".7"/>
        <g fill="#7A4E32" opacity=".5">{Pebbles(width * Scale, height * Scale)}</g>
        """);

    /// <summary>A stone side of the well.</summary>
    public static Picture Wall(float height) => Picture.Draw("bridge wall", 40, height * Scale, $"""
        <defs><linearGradient id="stone" x2="1"><stop stop-color="#B8C2D6"/><stop offset="1" stop-color="#7E8AA6"/></linearGradient></defs>
        <rect width="40" height="{F(height * Scale)}" rx="8" fill="url(#stone)"/>
        <g stroke="{Ink}" stroke-opacity=".18" stroke-width="3">{Courses(height * Scale)}</g>
        <rect x="4" width="10" height="{F(height * Scale)}" fill="#fff" opacity=".2"/>
        """);

    /// <summary>The inside of the well, darker than the sky, with a faint line for each column.</summary>
    public static Picture Shaft(float height) => Picture.Draw("bridge shaft", 450, height * Scale, $"""
        <defs><linearGradient id="shaft" x2="0" y2="1"><stop stop-color="#5B6A8C" stop-opacity=".35"/><stop offset="1" stop-color="#26304A" stop-opacity=".55"/></linearGradient></defs>
        <rect width="450" height="{F(height * Scale)}" fill="url(#shaft)"/>
        <g stroke="#fff" stroke-opacity=".1" stroke-width="3">{string.Concat(Enumerable.Range(1, 4).Select(i => $"<path d=\"M{i * 90} 0V{F(height * Scale)}\"/>"))}</g>
        """);

    /// <summary>The leaf: a deck of planks on a red steel beam, with a railing; its underside is the picture's bottom edge.</summary>
    public static readonly Picture Leaf = Picture.Draw("bridge leaf", 720, 110, $"""
        <g stroke="{Ink}" stroke-width="4" stroke-linecap="round">
        <path d="M10 40H710" stroke="#F0483E" stroke-width="8"/>
        {string.Concat(Enumerable.Range(0, 11).Select(i => $"<path d=\"M{14 + i * 69} 72V36\" stroke=\"#D63A31\" stroke-width=\"9\"/>"))}
        </g>
        <rect x="2" y="70" width="716" height="38" rx="10" fill="#8A5A3A"/>
        <rect x="2" y="66" width="716" height="30" rx="10" fill="#E0A062"/>
        <g stroke="#8A5A3A" stroke-width="3">{string.Concat(Enumerable.Range(1, 14).Select(i => $"<path d=\"M{i * 48} 68V94\"/>"))}</g>
        <rect x="8" y="69" width="704" height="8" rx="4" fill="#fff" opacity=".35"/>
        <circle cx="18" cy="88" r="12" fill="#7E8AA6" stroke="{Ink}" stroke-width="4"/>
        """);

    /// <summary>
    /// Has no wheels, since the scene hangs two Wheel nodes on the vehicle, centred 42 points
    /// either side of the middle. The yellow lamp marks the front, so the car faces right. Tile
    /// repeats the outline of the body and windows, so a new shape has to be copied there.
    /// </summary>
    public static readonly Picture CarBody = Picture.Draw("bridge car", 140, 80, $"""
        <ellipse cx="70" cy="74" rx="64" ry="6" fill="{Ink}" opacity=".25"/>
        <path d="M12 62 Q6 40 26 36 L40 12 Q44 6 52 6 H96 Q104 6 108 14 L118 36 Q136 38 134 60 Q132 68 122 68 H20 Q12 68 12 62Z" fill="#2F80ED" stroke="{Ink}" stroke-width="4"/>
        <path d="M48 14 H70 V36 H36Z M78 14 H96 L106 36 H78Z" fill="#CFEFFF" stroke="{Ink}" stroke-width="3"/>
        <path d="M52 17 H62 L52 30Z" fill="#fff" opacity=".8"/>
        <rect x="118" y="42" width="12" height="9" rx="4" fill="#FFE066" stroke="{Ink}" stroke-width="2"/>
        <rect x="12" y="44" width="9" height="8" rx="3" fill="#F0483E" stroke="{Ink}" stroke-width="2"/>
        <path d="M24 40 H112" stroke="#fff" stroke-opacity=".45" stroke-width="5" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The cross on the hub is what makes turning visible: the circles alone look the same at every
    /// angle.
    /// </summary>
    public static readonly Picture Wheel = Picture.Draw("bridge wheel", 40, 40, $"""
        <circle cx="20" cy="20" r="18" fill="#3A3F55" stroke="{Ink}" stroke-width="3"/>
        <circle cx="20" cy="20" r="8" fill="#DDE3EE"/><path d="M20 12V28M12 20H28" stroke="#7E8AA6" stroke-width="3"/>
        """);

    /// <summary>A plank laid over the gap, and its two halves once it has broken.</summary>
    public static readonly Picture Plank = PlankPart("whole", 180, "");

    /// <summary>
    /// The broken end is not transparent: a light blue patch is painted over the plank's right edge
    /// to look like a jagged notch.
    /// </summary>
    public static readonly Picture PlankLeft = PlankPart("left", 90, """<path d="M88 0 L78 12 L90 22 V30 H88Z" fill="#8FD3FF"/>""");

    /// <summary>
    /// The left half's notch mirrored about the middle of its 90 points: x becomes 90 - x, so 88,
    /// 78 and 90 turn into 2, 12 and 0.
    /// </summary>
    public static readonly Picture PlankRight = PlankPart("right", 90, """<path d="M2 0 L12 12 L0 22 V30 H2Z" fill="#8FD3FF"/>""");

    /// <summary>The band at the top of the well that the stack must never reach.</summary>
    public static readonly Picture Danger = Picture.Draw("bridge danger", 450, 40, $"""
        <defs><pattern id="hz" width="40" height="40" patternUnits="userSpaceOnUse" patternTransform="rotate(45)">
        <rect width="20" height="40" fill="#F0483E"/><rect x="20" width="20" height="40" fill="#FFF3DC"/></pattern></defs>
        <rect width="450" height="40" rx="12" fill="url(#hz)" stroke="{Ink}" stroke-width="4"/>
        """);

    /// <summary>
    /// Goes to the results screens, so All leaves it out. Bank, bricks and leaf are painted in that
    /// order, so the leaf lies over the bricks. The car sits inside the leaf's group and takes on
    /// its tilt of 30 degrees, rising to the right from the hinge at 110,200.
    /// </summary>
    public static readonly Picture Tile = Picture.Draw("bridge tile", 400, 320, $"""
        <defs><linearGradient id="tbg" x2="0" y2="1"><stop stop-color="#9ADBFF"/><stop offset="1" stop-color="#E3F6FF"/></linearGradient></defs>
        <rect width="400" height="320" rx="36" fill="url(#tbg)"/>
        <rect x="0" y="200" width="120" height="120" fill="#C98A52"/><rect y="196" width="120" height="20" fill="#6FCF62"/>
        <g transform="translate(128 0)">
        <rect x="0" y="150" width="252" height="170" fill="#26304A" opacity=".25"/>
        {TileBricks()}
        </g>
        <g transform="translate(110 200) rotate(-30)">
        <rect x="0" y="-10" width="280" height="24" rx="8" fill="#E0A062" stroke="{Ink}" stroke-width="4"/>
        <path d="M8 -12 H272" stroke="#F0483E" stroke-width="6"/>
        <g transform="translate(40 -60) scale(.55)"><path d="M12 62 Q6 40 26 36 L40 12 Q44 6 52 6 H96 Q104 6 108 14 L118 36 Q136 38 134 60 Q132 68 122 68 H20 Q12 68 12 62Z" fill="#2F80ED" stroke="{Ink}" stroke-width="6"/>
        <path d="M48 14 H70 V36 H36Z M78 14 H96 L106 36 H78Z" fill="#CFEFFF" stroke="{Ink}" stroke-width="4"/>
        <circle cx="36" cy="70" r="16" fill="#3A3F55"/><circle cx="108" cy="70" r="16" fill="#3A3F55"/></g>
        </g>
        <circle cx="110" cy="200" r="12" fill="#7E8AA6" stroke="{Ink}" stroke-width="4"/>
        """);

    /// <summary>
    /// A width that has no entry in the colour table throws instead of giving an empty list.
    /// </summary>
    public static IReadOnlyList<Picture> Blocks(E_GridItemPrice width) => BlockPictures[width];

    /// <summary>Every picture that a level shows, to draw before the first frame.</summary>
    public static IEnumerable<Picture> All =>
        [.. BlockPictures.Values.SelectMany(list => list), Leaf, CarBody, Wheel, Plank, PlankLeft, PlankRight, Danger, Cloud, Sun, Backdrop];

    static Picture Block(E_GridItemPrice width, string colour)
    {
        // The enum's number is used as the count of cells, so its values are part of the drawing.
        // At 90 points a cell, 3 gives a picture 270 wide.
        var cells = (int)width;
        var w = cells * 90;
        // A single block gets two eyes and a smile centred on x 45. A wider one gets a stud in the
        // middle of each cell, so 3 cells have them at 45, 135 and 225.
        var face = width == E_GridItemPrice.One
            ? $"""<g stroke="{Ink}" stroke-width="6" stroke-linecap="round" fill="none"><path d="M33 44v6M57 44v6"/><path d="M36 62q9 8 18 0"/></g>"""
            : string.Concat(Enumerable.Range(0, cells).Select(i =>
                $"""<circle cx="{45 + i * 90}" cy="50" r="15" fill="#{colour}" stroke="{Ink}" stroke-opacity=".22" stroke-width="4"/><circle cx="{41 + i * 90}" cy="46" r="6" fill="#fff" opacity=".45"/>"""));
        // The name needs both the cells and the colour, because 35C26B is worn by blocks of two
        // widths. The body stops 3 points short of each side, which leaves a gap of 6 between
        // neighbours, and the shadow reaches 6 points below it as a dark rim.
        return Picture.Draw($"bridge block {cells} {colour}", w, 90, $"""
            <defs><linearGradient id="b{colour}" x2="0" y2="1"><stop stop-color="#{colour}"/><stop offset="1" stop-color="#{colour}" stop-opacity=".78"/></linearGradient></defs>
            <rect x="3" y="6" width="{w - 6}" height="82" rx="18" fill="{Ink}" opacity=".35"/>
            <rect x="3" y="2" width="{w - 6}" height="80" rx="18" fill="#{colour}"/>
            <rect x="3" y="2" width="{w - 6}" height="80" rx="18" fill="url(#b{colour})" stroke="{Ink}" stroke-opacity=".35" stroke-width="3"/>
            <rect x="12" y="8" width="{w - 24}" height="16" rx="8" fill="#fff" opacity=".38"/>
            {face}
            """);
    }

    /// <summary>
    /// The cut is pasted last so that it covers the wood, its grain and its shine; the whole plank
    /// passes an empty one. The halves are 90 wide against 180, so side by side they take up the
    /// same length.
    /// </summary>
    static Picture PlankPart(string name, int width, string cut) => Picture.Draw($"bridge plank {name}", width, 30, $"""
        <rect x="0" y="2" width="{width}" height="26" rx="8" fill="#B87A45" stroke="{Ink}" stroke-width="3"/>
        <path d="M6 12 H{width - 6}" stroke="#8A5A3A" stroke-width="3"/><rect x="6" y="5" width="{width - 12}" height="5" rx="2" fill="#fff" opacity=".3"/>
        {cut}
        """);

    static string TileBricks()
    {
        // The top row first, with a dot for a gap. Each word is one brick, so two equal colours in
        // a row stay two separate bricks.
        string[] rows = ["#FFD23F #2F80ED #2F80ED #35C26B", "#F0483E #F0483E . #9B51E0", "#35C26B #FF8A1F #FF8A1F #FF8A1F"];
        var parts = new List<string>();
        for (var row = 0; row < rows.Length; row++)
        {
            var cells = rows[row].Split(' ');
            for (var col = 0; col < cells.Length; col++)
            {
                if (cells[col] == ".") continue;
                // Steps of 62 and 54 around bricks of 58 by 50 leave 4 points between them. Row 1,
                // column 3 lands at 190,214, counted inside the tile's group, which itself starts
                // 128 points from the left.
                var (x, y) = (col * 62 + 4, 160 + row * 54);
                parts.Add($"""<rect x="{x}" y="{y}" width="58" height="50" rx="12" fill="{cells[col]}" stroke="{Ink}" stroke-opacity=".4" stroke-width="3"/><rect x="{x + 6}" y="{y + 4}" width="46" height="9" rx="4" fill="#fff" opacity=".4"/>""");
            }
        }

        return string.Concat(parts);
    }

    static string Pebbles(float width, float height)
    {
        var parts = new List<string>();
        // One pebble for every 9000 square points, with a part counting as a whole: a bank of 160
        // by 920 gives 16.4, so 17 pebbles.
        for (var i = 0; i < width * height / 9000; i++)
        {
            // Multiplying and wrapping scatters the pebbles without chance, so a bank looks the
            // same on each run. On that bank, pebble 2 lands at 34.6,177.4. Starting at 70 keeps
            // them under the grass, and the last 20 points stay free of centres. The lower limit
            // of 1 keeps the divisor above zero for a bank no deeper than 90.
            var (x, y) = ((i * 97.31f) % width, 70 + (i * 53.7f) % MathF.Max(1, height - 90));
            // Widths go round in threes (10, 14, 18) and heights in twos (7, 10), so a shape comes
            // back only after six pebbles.
            parts.Add($"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"{10 + i % 3 * 4}\" ry=\"{7 + i % 2 * 3}\"/>");
        }

        return string.Concat(parts);
    }

    /// <summary>
    /// The division is cut to a whole number, so no line falls below the wall: 1300 points give 28,
    /// the last at 1260. A wall under 45 points gets none.
    /// </summary>
    static string Courses(float height) =>
        string.Concat(Enumerable.Range(1, (int)(height / 45)).Select(i => $"<path d=\"M0 {i * 45}H40\"/>"));

    /// <summary>
    /// SVG needs a point as decimal mark, and a culture that writes a comma would break the
    /// numbers. One decimal at most is kept, so 34.62 becomes 34.6 and 1080 stays 1080.
    /// </summary>
    static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
