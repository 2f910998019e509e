/*
 * Draws a board's still scenery from its plan: flat markings stacked in thin layers, raised
 * obstacles, and props scattered around. Build goes through a cache, which runs Draw on a private
 * instance; the drawing methods all add to that instance's one Scenery, mostly through its Mesh.
 * They also share the height at which props are put down, so a method that raises it must set it
 * back to zero before the next one runs.
 */
using Tambor.Art;

namespace Tambor.RemoveCar;

/// <summary>Everything on a board that stands still: the paving, the obstacles, the road and the country around it.</summary>
sealed class BoardScenery
{
    const float PropScale = 1.5f;
    const float PadRadius = 2.1f;

    static readonly Color Asphalt = Color.Hex(0x687293);

    /// <summary>Shared by games that run side by side; a board's first showing makes its meshes.</summary>
    static readonly SceneryCache<Board> Built = new(board => new BoardScenery(board).Draw());

    readonly Scenery scenery = new();
    readonly Board board;
    readonly Countryside country;

    BoardScenery(Board board) => (this.board, country) = (board, Countryside.Of(board.Landscape));

    MeshBuilder Mesh => scenery.Mesh;

    /// <summary>From the middle to the road's outer edge.</summary>
    Vector2 Outer => board.Half + new Vector2(Board.RoadWidth);

    public static Node Build(Board board) => Built.Build(board, "Scenery");

    /// <summary>The middle of the helipad, across the road from the car park's bottom right corner.</summary>
    public static Vector3 Helipad(Board board) =>
        new(board.Half.X - 1, 0, -board.Half.Y - Board.RoadWidth - PadRadius - 1);

    Scenery Draw()
    {
        DrawRoad();
        DrawPaving();
        foreach (var (sign, centre, size) in board.Obstacles()) DrawObstacle(sign, centre, size);
        DrawHelipad();
        DrawCountry();
        return scenery;
    }

    void DrawRoad()
    {
        const float Pavement = 0.45f, Corner = 3.05f, Dash = 0.9f;
        var exit = new Vector3(-board.Ring.X, 0, Board.RoadEnd / 2);
        // The pale shapes lie two layers below the asphalt and reach 0.45 further out, so their
        // rim shows as a pavement. The exit strip is centred at half of RoadEnd and is RoadEnd
        // long, so it runs from z = 0 outwards and overlaps the ring instead of merely touching
        // it.
        Mesh.Detail(24).Color(Palette.Paper)
            .Border(Layer(-6), 2 * (Outer + new Vector2(Pavement)), 2 * Pavement, Corner + Pavement)
            .Rect(exit + Layer(-6), new(Board.RoadWidth + 2 * Pavement, Board.RoadEnd))
            .Color(Asphalt).Border(Layer(-4), 2 * Outer, Corner, Corner)
            .Rect(exit + Layer(-4), new(Board.RoadWidth, Board.RoadEnd));

        var road = board.Road();
        Mesh.Color(Color.White);
        // Each step covers 1.8 of the road: a mark of 0.9, then a gap as long. Step 3, for
        // example, paints from 5.4 to 6.3. Steps 2, 6, 10 and so on become arrows, which point the
        // way that distance along the road grows.
        for (var step = 0; step * 2 * Dash < road.Length; step++)
        {
            var from = road.PointAt(step * 2 * Dash) + Layer(-2);
            var to = road.PointAt((step * 2 + 1) * Dash) + Layer(-2);
            if (step % 4 != 2) Mesh.Stripe(from, to, 0.14f);
            else Mesh.Group(arrow => arrow.Move((from + to) / 2).Turn(Quaternion.Look(to - from))
                .Polygon(default, Outline.Arrow(1.5f, 0.22f, 0.8f, 0.65f)));
        }

        const int Checks = 6;
        const float Check = Board.RoadWidth / Checks;
        // A chequered band across the exit, three rows of six. Adding the row number, i / Checks,
        // shifts the colours by one in each row: square 5 is dark and so is square 6, which starts
        // the second row. Without it an even row length would give stripes.
        Mesh.Repeat(3 * Checks, (flag, i) => flag.Color((i + i / Checks) % 2 == 0 ? Color.White : Palette.Ink).Rect(
            new Vector3(exit.X + (i % Checks - 2.5f) * Check, 0, Outer.Y + 1 + i / Checks * Check) + Layer(0), new(Check)));
    }

    void DrawPaving()
    {
        var inner = board.Half - new Vector2(Board.Kerb);
        // The grid has one line more than it has columns or rows, so that its last cells are
        // closed too. It starts inside the kerb and lies at height zero, just above the paving.
        Mesh.Detail(12).Color(country.Paving).Rect(Layer(-2), 2 * board.Half, corner: 0.75f)
            .Color(country.Paving.Lighter(0.6f))
            .Repeat(board.Columns + 1, (line, i) =>
                line.Rect(Vector3.Right * (i * Board.Cell - inner.X), new(0.08f, 2 * inner.Y)))
            .Repeat(board.Rows + 1, (line, i) =>
                line.Rect(Vector3.Forward * (i * Board.Cell - inner.Y), new(2 * inner.X, 0.08f)));
    }

    void DrawObstacle(char sign, Vector3 centre, Vector2 size)
    {
        if (sign == Board.Barrier)
        {
            const int Bands = 4;
            const float Band = Board.Cell / Bands;
            // The bands are laid out along x, centred at -1.5, -0.5, 0.5 and 1.5 band widths, and
            // the whole wall is turned when its zone is deeper than it is wide. The extra 0.04
            // makes neighbouring bands overlap, so no gap shows between them.
            Mesh.At(centre, wall => wall.Detail(6).Repeat(Bands, (band, i) => band
                .Color(i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                .Slab(new((i - 1.5f) * Band, 0.4f, 0), new(Band + 0.04f, 0.8f, Board.Kerb), 0.09f, 0.09f, new(1, 0.7f), true)),
                yaw: size.X > size.Y ? 0 : 90);
            return;
        }

        const float Rise = 0.36f;
        Mesh.Detail(12).Color(Palette.Paper)
            .Slab(centre + Vector3.Up * (Rise / 2), new(size.X - 0.1f, Rise, size.Y - 0.1f), 0.4f, 0.1f, standing: true)
            .Color(sign == Board.Planter ? country.Ground : Asphalt)
            .Rect(centre + Vector3.Up * (Rise + 0.01f), size - new Vector2(0.5f), corner: 0.25f);
        // Props put down from here stand on top of the slab. The reset below matters because the
        // countryside is planted later through the same scenery.
        scenery.Ground = Rise;
        if (sign == Board.Planter) scenery.Put(country.Tall, centre.X, centre.Z - 0.2f, scale: 1);
        else scenery.Put(Props.Cone, centre.X, centre.Z, scale: 2.3f);
        scenery.Ground = 0;
    }

    /// <summary>
    /// The crossbar and the mirrored uprights, 0.6 to either side, make a white H.
    /// </summary>
    void DrawHelipad() => Mesh.At(Helipad(board), pad => pad.Detail(24)
        .Color(Palette.Paper).Disc(Layer(-4), PadRadius + 0.3f).Color(Asphalt).Disc(Layer(-2), PadRadius)
        .Color(Palette.Yellow).Ring(default, PadRadius - 0.2f, 0.16f)
        .Color(Color.White).Rect(default, new(1, 0.3f)).Mirrored(half => half.Rect(new(0.6f, 0, 0), new(0.3f, 1.8f))));

    void DrawCountry()
    {
        const float Spacing = 2.7f, Street = 4.4f, Depth = 4;
        // Seeded by the row count, so a board gets the same plants whenever it is drawn. An added
        // or removed roll changes every plant after it.
        var dice = new Dice(board.Rows);
        // This comes to 0.9 - Half.X, just right of the exit road, so that buildings and trees on
        // the far side leave the way out open.
        var west = Board.RoadWidth + 0.9f - Outer.X;
        for (var (i, x) = (0, west + Street / 2); x < Outer.X + 1; i++, x += Street)
            scenery.Put(country.Buildings[i % country.Buildings.Length], x, Outer.Y + 2.6f, scale: PropScale, paint: Tint(i));

        for (var x = -Outer.X; x < Outer.X + 1; x += Spacing)
        {
            for (var row = 0; row < Depth; row++)
            {
                // Odd rows are shifted by half a spacing, 1.35, so plants do not line up. The row
                // next to the road is always low; behind it about half are tall.
                Plant(x + row % 2 * Spacing / 2, -Outer.Y - 2.4f - row * Spacing, isTall: row > 0 && dice.Chance(0.5f));
                if (x > west && row < 2) Plant(x + row * Spacing / 2, Outer.Y + 6 + row * Spacing, isTall: true);
            }
        }

        void Plant(float x, float z, bool isTall)
        {
            var place = new Vector2(x + dice.Range(-0.5f, 0.5f), z + dice.Range(-0.5f, 0.5f));
            // Keeps the helipad clear, with 2 to spare around its radius. The test uses the
            // shifted place, so it must come after the rolls.
            if (Vector2.Distance(place, Helipad(board).XZ) < PadRadius + 2) return;
            var prop = isTall ? country.Tall : dice.Pick(country.Low);
            scenery.Put(prop, place.X, place.Y, dice.Range(-25f, 25), PropScale * dice.Range(0.8f, 1.05f));
        }

        static Color Tint(int index) => Palette.Pieces[index * 5 % Palette.Pieces.Count].Lighter(0.2f);
    }

    /// <summary>Markings lie a hundredth apart, so that they do not flicker.</summary>
    static Vector3 Layer(int level) => Vector3.Up * (level * 0.01f);
}
