using Tambor.Art;

namespace Tambor.DOZI;

/// <summary>The town round a board: grass, the roads with their kerbs and markings, and trees and houses in the blocks.</summary>
static class Town
{
    const float Kerb = 0.22f, Dash = 0.45f, Gap = 0.4f, DashWidth = 0.09f;
    const float GroundSize = 140;
    const float ZebraStripe = 0.16f;
    const int TreesABlock = 2;

    /// <summary>Markings lie a hundredth apart, so that they do not flicker.</summary>
    static Vector3 Lift(int level) => Vector3.Up * (level * 0.01f);

    /// <summary>Shared by runs side by side, as the trials are.</summary>
    static readonly SceneryCache<RoadLevel> Built = new(Draw);

    /// <summary>The board's town; its meshes are made once, the first time it shows, and shown again from then on.</summary>
    public static Node Of(RoadLevel level) => Built.Build(level, "Town");

    static Scenery Draw(RoadLevel level)
    {
        var scenery = new Scenery();
        var mesh = scenery.Mesh;
        mesh.Detail(16).Color(EscapeArt.Grass).Rect(level.Middle + Lift(-8), new Vector2(GroundSize));
        var roads = Roads(level).ToList();
        Paved(mesh, level, roads, EscapeScene.RoadWidth + 2 * Kerb, EscapeArt.Kerb, -6);
        Paved(mesh, level, roads, EscapeScene.RoadWidth, EscapeArt.Asphalt, -4);

        foreach (var (from, to) in roads) Dashes(mesh, from, to);
        foreach (var walker in level.Walkers) Zebra(mesh, walker);
        Blocks(scenery, level);
        return scenery;
    }

    /// <summary>Every road: between two open crossings, and out of the board from an open side on its edge.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Roads(RoadLevel level)
    {
        foreach (var (column, row) in level.Cells())
        {
            var centre = RoadLevel.Crossing(column, row);
            foreach (var side in Enum.GetValues<Side>())
            {
                if (level.IsClosed(column, row, side)) continue;
                var (next, nextRow) = RoadLevel.Next(column, row, side);
                if (!level.IsOnBoard(next, nextRow)) yield return (centre, centre + side.Direction() * RoadLevel.ExitLength);
                else if (side is Side.North or Side.East) yield return (centre, RoadLevel.Crossing(next, nextRow));
            }
        }
    }

    /// <summary>Every road and every crossing, as wide as given, in one colour on one layer.</summary>
    static void Paved(MeshBuilder mesh, RoadLevel level, List<(Vector3 From, Vector3 To)> roads, float width, Color color, int layer)
    {
        foreach (var (from, to) in roads) mesh.Color(color).Stripe(from + Lift(layer), to + Lift(layer), width);
        foreach (var (column, row) in level.Cells()) mesh.Color(color).Rect(RoadLevel.Crossing(column, row) + Lift(layer), new Vector2(width));
    }

    static void Dashes(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from);
        var start = EscapeScene.RoadWidth / 2 + 0.2f;
        var length = Vector3.Distance(from, to) - 2 * start;
        mesh.Color(Color.White.WithAlpha(0.85f));
        for (var at = 0f; at + Dash <= length; at += Dash + Gap)
        {
            var a = from + along * (start + at);
            mesh.Stripe(a + Lift(-2), a + along * Dash + Lift(-2), DashWidth);
        }
    }

    static void Zebra(MeshBuilder mesh, RoadLevel.Spot walker)
    {
        var (along, across) = (walker.Toward.Direction(), walker.Toward.Clockwise().Direction());
        mesh.Color(Color.White);
        for (var i = -2; i <= 2; i++)
        {
            var centre = walker.Position + along * (i * ZebraStripe * 2);
            mesh.Stripe(centre - across * 0.7f + Lift(-2), centre + across * 0.7f + Lift(-2), ZebraStripe);
        }
    }

    /// <summary>A house or trees in every block between the roads, and a row of trees round the board.</summary>
    static void Blocks(Scenery scenery, RoadLevel level)
    {
        var dice = new Dice(level.Cars.Count * 7 + level.Columns);
        Prop[] houses = [Props.House, Props.Shop, Props.Tower];
        Prop[] greens = [Props.Tree, Props.Bush, Props.Pine];
        for (var row = -1; row < level.Rows; row++)
        {
            for (var column = -1; column < level.Columns; column++)
            {
                var middle = RoadLevel.Crossing(column, row) + new Vector3(RoadLevel.Spacing / 2, 0, RoadLevel.Spacing / 2);
                var inside = row >= 0 && row < level.Rows - 1 && column >= 0 && column < level.Columns - 1;
                if (inside && dice.Chance(0.5f))
                {
                    scenery.Put(dice.Pick(houses), middle.X, middle.Z, dice.Pick([0f, 90, 180, 270]), 0.8f,
                        Palette.Pieces[dice.Range(0, Palette.Pieces.Count)].Lighter(0.25f));
                }
                else
                {
                    for (var i = 0; i < TreesABlock; i++)
                    {
                        var offset = new Vector3(dice.Range(-0.6f, 0.6f), 0, dice.Range(-0.6f, 0.6f));
                        scenery.Put(dice.Pick(greens), middle.X + offset.X, middle.Z + offset.Z, dice.Range(0f, 360), dice.Range(0.55f, 0.8f));
                    }
                }
            }
        }
    }
}
