/*
 * Builds the town's bus station as one prop out of simple solids. The prop's callback runs Hall
 * and then Tower on a MeshBuilder; Hall sets out Arch and Awning along its front, while Tower
 * reuses Arch for its door and finishes with Clock. The front faces negative Z, and the main parts
 * are placed from the shared size constants.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The bus station at the heart of the town: a hall with a clock tower and an awning in every piece colour.</summary>
static class TownStation
{
    const float Width = 7.2f;
    const float Depth = 2.6f;
    const float Height = 2.3f;
    const float TowerWidth = 2.2f;
    const float TowerHeight = 4.3f;

    static readonly Color Roof = Color.Hex(0xF2604F);
    static readonly Color Glass = Color.Hex(0x7CCBF5);

    /// <summary>
    /// Static fields are set in the order written, so Roof must stay above this one or the prop
    /// would get a default colour.
    /// </summary>
    public static readonly Prop Prop = new(Roof, new(Width + 0.3f, Depth + 0.4f), mesh => mesh.Group(Hall).Group(Tower))
    {
        IsSquare = true,
    };

    static void Hall(MeshBuilder mesh) => mesh
        .Color(Palette.Paper).Slab(new(0, Height / 2, 0), new(Width, Height, Depth), 0.15f, 0, standing: true)
        .Paint().Slab(new(0, Height + 0.45f, 0), new(Width + 0.5f, 0.9f, Depth + 0.5f), 0.2f, 0.12f, new(0.86f, 0.35f))
        .Mirrored(half => half.Repeat(2, (wall, i) => Arch(wall, new(1.8f + 1.1f * i, 0.35f, -Depth / 2), 0.72f, 0.95f)))
        .Repeat(Palette.Pieces.Count * 2, Awning);

    static void Awning(MeshBuilder mesh, int stripe)
    {
        const float StripeWidth = 0.31f;
        // The first half of the indexes goes left of the tower and the rest right, so both sides
        // show the same colours from the tower outwards. Step 0 is centred at 1.1 + 0.155 = 1.255
        // and step 1 at 1.565.
        var (side, step) = (stripe < Palette.Pieces.Count ? -1 : 1, stripe % Palette.Pieces.Count);
        mesh.Color(Palette.Pieces[step]).Move(side * (TowerWidth / 2 + StripeWidth * (step + 0.5f)), 1.82f, -Depth / 2 - 0.3f)
            .Turn(pitch: -30).RoundedBox(default, new(StripeWidth, 0.12f, 0.8f), 0.05f);
    }

    /// <summary>
    /// The move puts the tower's front at -1.7, which is 0.4 ahead of the hall's. Clock comes last
    /// because the move and turn before it apply to whatever follows in the chain.
    /// </summary>
    static void Tower(MeshBuilder mesh) => mesh.Move(0, 0, -0.6f)
        .Color(0xFFE3A6).Slab(new(0, TowerHeight / 2, 0), new(TowerWidth, TowerHeight, TowerWidth), 0.15f, 0, standing: true)
        .Color(Color.White).RoundedBox(new(0, 2.25f, 0), new(TowerWidth + 0.2f, 0.18f, TowerWidth + 0.2f), 0.07f)
        .Color(Palette.Blue).Slab(new(0, TowerHeight + 0.55f, 0), new(2.7f, 1.2f, 2.7f), 0.2f, 0.1f, new(0.15f))
        .Color(Palette.Yellow).Sphere(new(0, TowerHeight + 1.3f, 0), 0.22f)
        .Group(door => Arch(door, new(0, 0, -TowerWidth / 2), 1.3f, 1.3f))
        .Move(0, 3.2f, -TowerWidth / 2).Turn(pitch: -90).Group(Clock);

    /// <summary>
    /// The dial is modelled lying flat, and Tower's turn stands it upright. Later parts sit higher,
    /// from 0.03 to 0.08, so the dial does not cover them.
    /// </summary>
    static void Clock(MeshBuilder mesh) => mesh.Detail(24)
        .Color(Palette.Blue).Torus(default, 0.68f, 0.09f).Color(Color.White).Disc(new(0, 0.03f, 0), 0.68f)
        .Color(Palette.Ink).Detail(6).Around(12, mark => mark.Disc(new(0, 0.05f, 0.52f), 0.035f))
        .Stripe(new(0, 0.06f, 0), new(0.36f, 0.06f, 0.24f), 0.07f).Stripe(new(0, 0.06f, 0), new(-0.24f, 0.06f, 0.17f), 0.09f)
        .Color(Palette.Red).Disc(new(0, 0.08f, 0), 0.08f);

    static void Arch(MeshBuilder mesh, Vector3 sill, float width, float height)
    {
        // The foot runs left to right and the half circle leads back, closing the shape. The full
        // height is height + width / 2: 1.3 + 0.65 = 1.95 for the door.
        Vector2[] outline = [new(-width / 2, 0), new(width / 2, 0), .. Outline.Arc(new(0, height), width / 2, 0, 180, 8)];
        mesh.Move(sill).Color(Color.White).Decal(new(0, 0, -0.02f), -Vector3.Forward, Outline.Grown(outline, 0.09f))
            .Color(Glass).Gradient(Palette.Blue, default, new(0, height + width / 2, 0))
            .Decal(new(0, 0, -0.04f), -Vector3.Forward, outline)
            .Color(Color.White).Box(new(0, (height + width / 2) / 2, -0.05f), new(0.06f, height + width / 2, 0.02f));
    }
}
