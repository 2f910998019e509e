using Tambor.Art;

namespace Tambor;

/// <summary>A kind of country on the map: the colour of its ground, and what grows there.</summary>
sealed class Land(uint ground, uint mound, Prop tall, Prop low)
{
    const float MoundRadius = 2.35f;

    static readonly Dictionary<string, Land> All = new()
    {
        ["Meadow"] = new(0xA9E27F, 0x7CCF5E, Props.Tree, Props.Flowers),
        ["Forest"] = new(0x83D38C, 0x55BB6E, Props.Pine, Props.Bush),
        ["Snow"] = new(0xE0EFFF, 0xFAFDFF, Props.SnowyPine, Props.Snowman),
        ["Steppe"] = new(0xD3E585, 0xAED45F, Props.Pine, Props.Rock),
        ["Desert"] = new(0xFADFA0, 0xF3C473, Props.Palm, Props.Rock),
        ["Coast"] = new(0x7ED8F2, 0xFFE6AE, Props.Palm, Props.Parasol),
    };

    public Color Ground { get; } = Color.Hex(ground);

    /// <summary>A clump of its plants, to stand by the road.</summary>
    public Picture Grove { get; } = Portrait.Of("grove", () => new MeshBuilder()
        .Color(mound).Dome(default, new(1.3f, 0.12f, 1.1f))
        .At(new(0.3f, 0, 0.3f), plant => plant.Append(tall.Mesh, tall.Paint))
        .At(new(-0.55f, 0.05f, -0.4f), plant => plant.Append(low.Mesh, low.Paint), scale: 0.7f)
        .Build(skylight: 0.4f), Color.White, pitch: 24, yaw: 0);

    public static Land Named(string name) => All[name];

    /// <summary>A landmark on a round of this ground, between two plants.</summary>
    public Mesh Diorama(Action<MeshBuilder> landmark) => new MeshBuilder()
        .Group(disc => disc.Detail(28)
            .Color(0xD9A066).Cylinder(new(0, -0.32f, 0), MoundRadius - 0.08f, 0.3f)
            .Color(mound).Cylinder(new(0, -0.1f, 0), MoundRadius, 0.2f, 0.08f))
        .At(new(-1.9f, 0, -0.2f), plant => plant.Append(tall.Mesh, tall.Paint), scale: 0.5f)
        .At(new(1.35f, 0, -1.4f), plant => plant.Append(low.Mesh, low.Paint), scale: 0.55f)
        .Detail(12).Group(landmark)
        .Build(skylight: 0.4f);
}
