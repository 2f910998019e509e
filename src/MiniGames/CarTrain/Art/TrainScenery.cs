using Tambor.Art;

namespace Tambor.MenByCar;

/// <summary>What stands still around a level: a paved square of cells in a park, and the exit road down each side.</summary>
static class TrainScenery
{
    public static readonly Color Grass = Color.Hex(0x9BDC7C);

    static readonly Color Paving = Color.Hex(0xFFF1D6), Tile = Color.Hex(0xF6E3BF), Asphalt = Color.Hex(0x687293);

    const float Pavement = 0.3f, Dash = 0.7f, RoadLength = 60;

    public static Scenery Draw(TrainLevel level)
    {
        var scenery = new Scenery();
        var mesh = scenery.Mesh;
        var half = TrainTemplate.Half(level);
        var roadX = TrainTemplate.RoadX(level);

        // The square, with a tile a cell, on a kerb.
        mesh.Detail(12).Color(Color.Hex(0xE8D2A6)).Rect(Layer(-6), 2 * half + new Vector2(2 * TrainTemplate.Kerb), corner: 0.5f)
            .Color(Paving).Rect(Layer(-5), 2 * half + new Vector2(0.2f), corner: 0.35f);
        for (var y = 0; y < level.Height; y++)
            for (var x = 0; x < level.Width; x++)
                mesh.Color((x + y) % 2 == 0 ? Tile : Paving).Rect(
                    new Vector3((x - (level.Width - 1) / 2f) * TrainArt.Cell, 0, (y - (level.Height - 1) / 2f) * TrainArt.Cell) + Layer(-4),
                    new Vector2(TrainArt.Cell - 0.08f), corner: 0.12f);

        // A road along each side, with its pavement and a dashed middle line.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var centre = new Vector3(side * roadX, 0, 0);
            mesh.Color(Palette.Paper).Rect(centre + Layer(-6), new(TrainTemplate.RoadWidth + 2 * Pavement, RoadLength))
                .Color(Asphalt).Rect(centre + Layer(-5), new(TrainTemplate.RoadWidth, RoadLength))
                .Color(Color.White);
            for (var z = -RoadLength / 2; z < RoadLength / 2; z += 2 * Dash)
                mesh.Rect(centre + new Vector3(0, 0, z) + Layer(-4), new(0.1f, Dash));
        }

        // Trees and flowers beyond the roads, and hedges above and below the square.
        var dice = new Dice(level.Width * 31 + level.Height);
        for (var z = -14f; z < 14; z += 1.6f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var x = side * (roadX + TrainTemplate.RoadWidth / 2 + 1.1f + dice.Range(0, 0.6f));
                scenery.Put(dice.Chance(0.7f) ? Props.Tree : Props.Bush, x, z + dice.Range(-0.3f, 0.3f), dice.Range(-30f, 30), dice.Range(0.75f, 0.95f));
            }
        }

        for (var x = -roadX + 1.4f; x < roadX - 1; x += 1.3f)
        {
            scenery.Put(dice.Chance(0.5f) ? Props.Flowers : Props.Bush, x, half.Y + 1.2f + dice.Range(0, 0.3f), scale: 0.7f);
            scenery.Put(dice.Chance(0.5f) ? Props.Flowers : Props.Bush, x, -half.Y - 1.2f - dice.Range(0, 0.3f), scale: 0.7f);
        }

        return scenery;
    }

    /// <summary>Markings lie a hundredth apart, so that they do not flicker.</summary>
    static Vector3 Layer(int level) => Vector3.Up * (level * 0.01f);
}
