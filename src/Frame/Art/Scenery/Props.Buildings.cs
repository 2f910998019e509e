/*
 * Describes a house, a shop and a tower as lambdas over a MeshBuilder, which Prop runs when its
 * Mesh is first read. Block and Window both move the builder, so they are called inside Group or
 * Repeat, to let later parts start again from the prop's origin. Doors sit 0.01 in front of the
 * wall, or the two surfaces would flicker through each other.
 */
using static Tambor.Art.Finishes;

namespace Tambor.Art;

// Buildings. Their roofs and awnings take paint, since those are what is seen from above.
public static partial class Props
{
    /// <summary>
    /// The gable rises 0.7 over a half width of 0.95, a slope of about 36 degrees, which the roof's
    /// roll must match. Tiles 0.54 wide step by 0.45, so they overlap, and their paint darkens from
    /// 1 to 0.82 towards the eaves.
    /// </summary>
    public static readonly Prop House = new(Color.Hex(0xF2705B), new(2.3f, 1.9f), mesh => mesh
        .Color(Palette.Paper)
        .Extrude(default, [new(-0.95f, 0), new(0.95f, 0), new(0.95f, 1.15f), new(0, 1.85f), new(-0.95f, 1.15f)], 1.6f)
        .Mirrored(half => half.Move(0, 1.93f, 0).Turn(roll: -36).Repeat(3, (tiles, i) => tiles.Paint(1 - 0.09f * i)
                .RoundedBox(new(0.22f + 0.45f * i, -0.025f * i, 0), new(0.54f, 0.13f, 1.85f), 0.05f))
            .Paint(0.72f).RoundedBox(new(1.42f, -0.05f, 0), new(0.1f, 0.16f, 1.9f), 0.04f))
        .Paint(0.72f).RoundedBox(new(0, 2, 0), new(0.24f, 0.12f, 1.95f), 0.05f)
        .Group(slope => slope.Move(0, 1.93f, 0).Turn(roll: 36)
            .Color(Color.White).Rect(new(-0.67f, 0.05f, -0.4f), new(0.38f, 0.46f), 0.04f)
            .Color(SkyGlass).Rect(new(-0.67f, 0.06f, -0.4f), new(0.28f, 0.36f)))
        .Color(0xB5563F).Box(new(0.5f, 1.85f, 0.35f), new(0.28f, 0.6f, 0.28f))
        .Color(0xE0D6C8).Box(new(0.5f, 2.17f, 0.35f), new(0.34f, 0.06f, 0.34f))
        .Color(Slate).Rect(new(0.5f, 2.21f, 0.35f), new(0.17f))
        .Color(Bark).Decal(new(-0.42f, 0.4f, -0.81f), -Vector3.Forward, Outline.Rect(new(0.46f, 0.8f), 0.1f))
        .Color(SkyGlass).Decal(new(0, 1.3f, -0.81f), -Vector3.Forward, Outline.Circle(0.17f, 10))
        .Group(front => Window(front, new(0.42f, 0.62f, -0.8f), new(0.52f, 0.5f))))
    { IsSquare = true };

    /// <summary>
    /// Nine stripes 0.27 wide span 2.43, just over the wall's 2.4, and the odd count puts paint at
    /// both ends. The awning comes last, as its move and turn are not undone.
    /// </summary>
    public static readonly Prop Shop = new(Palette.Red, new(2.6f, 1.9f), mesh => mesh
        .Group(block => Block(block, new(2.4f, 1.55f, 1.6f)))
        .Group(front => Window(front, new(-0.35f, 0.52f, -0.8f), new(1.3f, 0.62f)))
        .Color(DeepGlass).Decal(new(0.75f, 0.42f, -0.81f), -Vector3.Forward, Outline.Rect(new(0.48f, 0.84f), 0.05f))
        .Move(0, 1.3f, -0.8f).Turn(pitch: -32).Repeat(9, (stripe, i) => (i % 2 == 0 ? stripe.Paint() : stripe.Color(Color.White))
            .Polygon(new(0.27f * (i - 4), 0, 0),
                [new(0.135f, 0), new(-0.135f, 0), .. Outline.Arc(new(0, -0.36f), 0.135f, 180, 360, 4)])))
    { IsSquare = true };

    /// <summary>
    /// Windows fill rows of three from the top, with (i + 2) % 3 - 1 giving the columns 1, -1, 0.
    /// Stopping at 11 leaves out the middle of the fourth row, where the door stands.
    /// </summary>
    public static readonly Prop Tower = new(Color.Hex(0x7FA8E8), new(2.1f, 1.9f), mesh => mesh
        .Group(block => Block(block, new(1.9f, 3.4f, 1.7f)))
        .Repeat(11, (front, i) => Window(front, new(0.55f * ((i + 2) % 3 - 1), 2.85f - 0.75f * (i / 3), -0.85f),
            new(0.38f, 0.48f)))
        .Color(DeepGlass).Decal(new(0, 0.4f, -0.86f), -Vector3.Forward, Outline.Rect(new(0.46f, 0.8f), 0.05f)))
    { IsSquare = true };

    /// <summary>Pale walls under a flat roof with a parapet and a vent.</summary>
    static void Block(MeshBuilder mesh, Vector3 size) => mesh
        .Pastel(0.35f).Slab(new(0, size.Y / 2, 0), size, 0.08f, 0, standing: true)
        .Move(0, size.Y, 0).Paint().Slab(default, new(size.X + 0.14f, 0.2f, size.Z + 0.14f), 0.12f, 0.05f, standing: true)
        .Pastel(0.55f).Rect(new(0, 0.11f, 0), size.XZ - new Vector2(0.2f), 0.06f)
        .Color(Chrome).Slab(new(0.4f, 0.22f, 0.25f), new(0.55f, 0.24f, 0.45f), 0.06f, 0.04f, standing: true)
        .Color(Slate).Disc(new(0.4f, 0.35f, 0.25f), 0.15f);

    /// <summary>
    /// The turn stands flat rectangles upright, so local y points out of the wall: the frame is
    /// 0.01 in front of it and the glass 0.02.
    /// </summary>
    static void Window(MeshBuilder mesh, Vector3 onWall, Vector2 size) => mesh.Move(onWall).Turn(pitch: -90)
        .Color(Color.White).Rect(new(0, 0.01f, 0), size + new Vector2(0.1f))
        .Color(SkyGlass).Gradient(Color.Hex(0x3F7FD0), default, new(0, 0, size.Y / 2)).Rect(new(0, 0.02f, 0), size);
}
