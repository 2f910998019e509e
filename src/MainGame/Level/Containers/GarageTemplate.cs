/*
 * Builds garages from one shared mesh, modelled at scale 1 and scaled on its own node. Build adds
 * the shadow, the counter and the CheKu component, which gets the vehicles' parent and the counter
 * through its CollectToolInfo.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>A garage: an arched shed behind a marked apron, on which its front vehicle stands facing +z.</summary>
public static class GarageTemplate
{
    /// <summary>At scale 1: how far the shed's middle is behind the apron's, and its length.</summary>
    public const float HouseOffset = 2.05f, HouseLength = 1.85f;

    const int Ribs = 4;

    /// <summary>
    /// Has to stay above Shed: static fields are initialised in textual order, and Shed reads this
    /// colour.
    /// </summary>
    internal static readonly Color Steel = Color.Hex(0x5A6890);

    /// <summary>
    /// The four ribs sit at 0.845, 0.282, -0.282 and -0.845 from the shed's middle, the gold one at
    /// the mouth.
    /// </summary>
    static readonly Mesh Shed = new MeshBuilder()
        .Color(Finishes.Slate.Lighter(0.45f)).Rect(new(0, 0.024f, -0.05f), new(1.06f, 2.2f), 0.12f)
        .Color(Finishes.Gold).Border(new(0, 0.03f, -0.05f), new(1.06f, 2.2f), 0.06f, 0.12f)
        .Polygon(new(0, 0.03f, 0), Outline.Arrow(1, 0.16f, 0.5f, 0.36f))
        .Move(0, 0, -HouseOffset)
        .Color(Steel).Extrude(default, Arch(0.5f, 0.56f), HouseLength)
        .Repeat(Ribs, (rib, i) => rib.Color(i == 0 ? Finishes.Gold : Finishes.Chrome)
            .Extrude(new(0, 0, (HouseLength - 0.16f) * (0.5f - i / (Ribs - 1f))), Arch(0.55f, 0.56f), i == 0 ? 0.26f : 0.18f))
        .Color(0x151A2E).Extrude(new(0, 0, HouseLength / 2), Arch(0.42f, 0.54f), 0.12f)
        .Build(skylight: 0.45f);

    public static Node Build(float scale)
    {
        // The root node is not scaled, so offsets placed directly under it, the slide's inner
        // point included, are multiplied by scale here.
        var house = new Vector3(0, 0, -HouseOffset * scale);
        return new Node("CheKu",
            new Node("Shed", new MeshView(Shed)).Scaled(scale),
            new Node("Shadow", new BlobShadow(new Vector2(1.1f, HouseLength), 0.15f)).At(house).Scaled(scale),
            SignStyles.Counter(house + new Vector3(0, 0.95f, -0.2f) * scale, MathF.Max(0.8f, scale * 0.9f), out var count),
            new Node("Items").As(out var items),
            new CollectSpawnPoint(Vector3.Zero, house),
            new CheKu(new CollectToolInfo<Car>(items, count)));
    }

    static Vector2[] Arch(float radius, float wallHeight) =>
        [new(-radius, 0), new(radius, 0), .. Outline.Arc(new(0, wallHeight), radius, 0, 180, 8)];
}
