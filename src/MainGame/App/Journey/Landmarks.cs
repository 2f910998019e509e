/*
 * Maps landmark names to the methods that model them, and models the buildings. Named returns a
 * method without running it; the mesh builder it is later given carries position, scale, colour
 * and detail along the chain, while a move made inside Group or Repeat does not reach what
 * follows. Storey, Tier, Rampart and Opening are shared parts. Tier and Opening paint with the
 * colour in force, so their callers set it first.
 */
using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor;

/// <summary>The sights of the journey, each about 3 wide with its front to −z. This file has the buildings.</summary>
static partial class Landmarks
{
    static readonly Color Lacquer = Color.Hex(0xD9453A);
    static readonly Color Marble = Color.Hex(0xF6F1E8);
    static readonly Color Brick = Color.Hex(0xD8C3A0);
    static readonly Color Water = Color.Hex(0x4DB8F0);

    /// <summary>
    /// The name in the journey's table must match a method's name exactly, capitals too.
    /// Journey.Parse calls this for each line, so an unknown name throws as the table is read. A
    /// new landmark needs its own arm here.
    /// </summary>
    public static Action<MeshBuilder> Named(string name) => name switch
    {
        nameof(Temple) => Temple,
        nameof(Hall) => Hall,
        nameof(Pagoda) => Pagoda,
        nameof(Wall) => Wall,
        nameof(Fortress) => Fortress,
        nameof(Cathedral) => Cathedral,
        nameof(Roundhouse) => Roundhouse,
        nameof(Yurts) => Yurts,
        nameof(Lighthouse) => Lighthouse,
        nameof(Wheel) => Wheel,
        nameof(Spire) => Spire,
        nameof(Skyline) => Skyline,
        nameof(Bridge) => Bridge,
        nameof(Junk) => Junk,
        nameof(Peaks) => Peaks,
        nameof(Mountain) => Mountain,
        nameof(Karst) => Karst,
        nameof(Falls) => Falls,
        nameof(Beach) => Beach,
        nameof(Camel) => Camel,
        nameof(Panda) => Panda,
        nameof(Elephant) => Elephant,
        _ => throw new ArgumentException($"There is no landmark {name}.", nameof(name)),
    };

    /// <summary>
    /// The top radius of one band is the bottom radius of the next (0.56 after the first), so the
    /// tower narrows without steps. Four bands end at 2.2, where the gallery covers the join.
    /// </summary>
    public static void Lighthouse(MeshBuilder mesh) => mesh
        .Color(0xB4BACB).Dome(default, new(1.05f, 0.35f, 1))
        .Repeat(4, (band, i) => (i % 2 == 0 ? band.Color(Color.White) : band.Paint())
            .Cone(new(0, 0.2f + 0.5f * i, 0), new(0, 0.7f + 0.5f * i, 0), 0.62f - 0.06f * i, 0.56f - 0.06f * i))
        .Color(Slate).Cylinder(new(0, 2.25f, 0), 0.58f, 0.12f)
        .Color(Gold).Cylinder(new(0, 2.5f, 0), 0.32f, 0.4f)
        .Paint().Cone(new(0, 2.7f, 0), new(0, 3.15f, 0), 0.52f)
        .Color(DeepGlass).Box(new(0, 0.48f, -0.56f), new(0.26f, 0.4f, 0.1f))
        .At(new(1.15f, 0, 0.3f), keeper => keeper.Append(Props.House.Mesh), scale: 0.5f);

    public static void Yurts(MeshBuilder mesh) => mesh
        .At(new(-0.4f, 0, -0.2f), Yurt, scale: 1.15f).At(new(1.2f, 0, 0.7f), Yurt, yaw: -15, scale: 0.75f);

    static void Yurt(MeshBuilder mesh) => mesh.Detail(16)
        .Color(Color.White).Lathe(default, new(1, 0), new(1, 0.8f), new(0.7f, 1.15f), new(0.25f, 1.42f), new(0, 1.45f))
        .Paint().Torus(new(0, 0.8f, 0), 1, 0.06f).Torus(new(0, 0.12f, 0), 0.99f, 0.05f)
        .Dome(new(0, 1.33f, 0), new(0.42f, 0.24f, 0.42f))
        .Color(Gold).Cone(new(0, 1.5f, 0), new(0, 1.9f, 0), 0.09f)
        .Color(Lacquer).Box(new(0, 0.34f, -0.97f), new(0.44f, 0.68f, 0.14f));

    /// <summary>
    /// The terraces are 0.16 high and end at 0.48, where the storeys begin. Storeys rise by 0.72
    /// and are scaled to 1, 0.8 and 0.6 in width but not in height. The last roof is taller and
    /// ends at 0.48 + 1.44 + 0.5 + 0.6 = 3.02, inside the gold ball.
    /// </summary>
    static void Temple(MeshBuilder mesh) => mesh.Detail(20)
        .Repeat(3, (terrace, i) => terrace.Color(Marble).Cylinder(new(0, 0.08f + 0.16f * i, 0), 1.65f - 0.24f * i, 0.16f))
        .Repeat(3, (storey, i) => storey.Move(0, 0.48f + 0.72f * i, 0).Scale(1 - 0.2f * i, 1, 1 - 0.2f * i)
            .Color(Lacquer).Cylinder(new(0, 0.25f, 0), 0.82f, 0.5f)
            .Color(Gold).Cylinder(new(0, 0.44f, 0), 0.84f, 0.1f)
            .Paint().Lathe(new(0, 0.5f, 0), new(1.2f, 0), new(1.2f, 0.05f), new(0.7f, 0.22f), new(0, i == 2 ? 0.6f : 0.3f)))
        .Color(Gold).Sphere(new(0, 3.08f, 0), 0.13f);

    /// <summary>
    /// A Storey's roof ends 0.45 above its walls. The lower one thus reaches 0.32 + 0.85 + 0.45 =
    /// 1.62, and the upper one starts at 1.45, sunk into that roof so that no gap shows.
    /// </summary>
    static void Hall(MeshBuilder mesh) => mesh
        .Color(Marble).Box(new(0, 0.16f, 0), new(3, 0.32f, 2)).Box(new(0, 0.08f, -1.15f), new(0.9f, 0.16f, 0.4f))
        .At(new(0, 0.32f, 0), storey => Storey(storey, new(2.3f, 0.85f, 1.3f), doors: 5))
        .At(new(0, 1.45f, 0), storey => Storey(storey, new(1.7f, 0.5f, 0.8f), doors: 3))
        .Color(Gold).Capsule(new(-0.65f, 2.42f, 0), new(0.65f, 2.42f, 0), 0.08f);

    /// <summary>
    /// Storeys shrink by 0.15 each time, so the step between them shrinks too: they start at 0.2,
    /// 0.91, 1.56 and 2.15. The spire starts at 2.65, just inside the top roof, which ends at 2.15
    /// + 0.55 * (0.55 + 0.45) = 2.7.
    /// </summary>
    static void Pagoda(MeshBuilder mesh) => mesh
        .Color(Marble).Box(new(0, 0.1f, 0), new(2, 0.2f, 2))
        .Repeat(4, (storey, i) => Storey(
            storey.Move(0, 0.2f + 0.74f * i - 0.03f * i * i, 0).Scale(1 - 0.15f * i), new(1.3f, 0.55f, 1.3f), doors: 3))
        .Color(Gold).Cone(new(0, 2.65f, 0), new(0, 3.25f, 0), 0.12f);

    /// <summary>Red walls under a hipped roof whose corners turn up.</summary>
    static void Storey(MeshBuilder mesh, Vector3 size, int doors) => mesh
        .Color(Lacquer).Box(new(0, size.Y / 2, 0), size)
        .Repeat(doors, (door, i) => Opening(door.Color(Gold),
            new(size.X * ((i + 0.5f) / doors - 0.5f), size.Y * 0.36f, -size.Z / 2), new(0.22f, size.Y * 0.55f)))
        .Move(0, size.Y, 0).Paint()
        .Slab(new(0, 0.08f, 0), new(size.X + 0.7f, 0.16f, size.Z + 0.7f), 0.05f, 0, new(0.78f, 0.72f), standing: true)
        .Paint(0.9f).Slab(new(0, 0.3f, 0), new(size.X + 0.2f, 0.3f, size.Z + 0.1f), 0.05f, 0, new(0.65f, 0.3f), standing: true)
        .Detail(5).Around(2, side => side.Mirrored(corner => corner
            .Cone(new(size.X / 2 + 0.22f, 0.04f, size.Z / 2 + 0.22f), new(size.X / 2 + 0.44f, 0.24f, size.Z / 2 + 0.44f), 0.1f)));

    /// <summary>
    /// The arch's z of -0.65 is half the gate's depth and the tower's y of 1.25 is the gate's
    /// height, so both have to follow if its size changes.
    /// </summary>
    static void Wall(MeshBuilder mesh) => mesh
        .Mirrored(wing => wing.Move(1.15f, 0, 0.25f).Turn(yaw: -22)
            .Group(wall => Rampart(wall, new(1.4f, 0.8f, 0.6f), merlons: 4)))
        .Group(gate => Rampart(gate, new(1.5f, 1.25f, 1.3f), merlons: 4))
        .Group(arch => Opening(arch.Color(Bark), new(0, 0.38f, -0.65f), new(0.56f, 0.8f)))
        .At(new(0, 1.25f, 0), tower => Storey(tower, new(1, 0.65f, 0.75f), doors: 3));

    /// <summary>
    /// Merlons sit in the middle of equal shares of the width: 4 on a width of 1.4 are at -0.525,
    /// -0.175, 0.175 and 0.525. The half turn repeats the row along the rear edge.
    /// </summary>
    static void Rampart(MeshBuilder mesh, Vector3 size, int merlons) => mesh
        .Color(Brick).Box(new(0, size.Y / 2, 0), size)
        .Color(Brick.Lighter(0.3f)).Around(2, side => side.Repeat(merlons, (merlon, i) => merlon
            .Box(new(size.X * ((i + 0.5f) / merlons - 0.5f), size.Y + 0.08f, size.Z / 2 - 0.05f), new(0.22f, 0.2f, 0.14f))));

    /// <summary>
    /// Tier numbers its windows along each row from the bottom up: with 3 columns, window 4 is in
    /// column 1 of row 1, counting from 0.
    /// </summary>
    static void Fortress(MeshBuilder mesh) => mesh
        .Color(0xB4BACB).Dome(default, new(1.8f, 0.45f, 1.3f))
        .Mirrored(wing => Tier(wing.Move(0.95f, 0.1f, -0.1f).Color(Color.White), new(1.2f, 1.3f, 1.1f), 3, 3))
        .Group(keep => Tier(keep.Move(0, 0.2f, 0).Paint(), new(1.2f, 1.9f, 1.1f), 3, 4))
        .Group(front => Tier(front.Move(0, 0, -0.85f).Color(Color.White), new(1.5f, 0.8f, 0.7f), 4, 2))
        .Color(Gold).Slab(new(0, 2.32f, 0), new(1, 0.3f, 0.8f), 0.04f, 0, new(0.5f, 0.1f), standing: true);

    /// <summary>
    /// The mast starts where the middle tower ends, at 2.6. The tower's move is confined to its
    /// Group, so the mast has to repeat the z of 0.3.
    /// </summary>
    static void Skyline(MeshBuilder mesh) => mesh
        .Group(block => Tier(block.Move(-0.95f, 0, 0.1f).Color(0x9FC4F5), new(0.85f, 1.7f, 0.8f), 2, 4))
        .Group(block => Tier(block.Move(0, 0, 0.3f).Paint(), new(0.95f, 2.6f, 0.9f), 3, 7))
        .Group(block => Tier(block.Move(1, 0, 0.1f).Color(0xFFD98A), new(0.85f, 2, 0.8f), 2, 5))
        .Color(Chrome).Cone(new(0, 2.6f, 0.3f), new(0, 3.3f, 0.3f), 0.12f)
        .At(new(-0.1f, 0, -1), shop => shop.Append(Props.Shop.Mesh), scale: 0.45f);

    /// <summary>A block of the present colour with rows of windows.</summary>
    static void Tier(MeshBuilder mesh, Vector3 size, int columns, int rows) => mesh
        .Box(new(0, size.Y / 2, 0), size).Box(new(0, size.Y + 0.03f, 0), new(size.X + 0.1f, 0.1f, size.Z + 0.1f))
        .Color(DeepGlass).Repeat(columns * rows, (window, i) => window.Decal(
            new(size.X * ((i % columns + 0.5f) / columns - 0.5f),
                size.Y * (i / columns + 0.8f) / (rows + 0.5f), -size.Z / 2 - 0.01f),
            -Vector3.Forward, Outline.Rect(new(0.16f, 0.19f))));

    /// <summary>
    /// The drum and the dome's first ring both have radius 0.55 and overlap from 1.65 to 1.7, which
    /// hides the seam. The turrets are mirrored in x only, so both stand at the front.
    /// </summary>
    static void Cathedral(MeshBuilder mesh) => mesh
        .Color(0xD9805A).Box(new(0, 0.55f, 0), new(1.7f, 1.1f, 1.5f)).Cylinder(new(0, 1.35f, 0), 0.55f, 0.7f)
        .Color(Snow).Box(new(0, 1.13f, 0), new(1.85f, 0.1f, 1.65f))
        .Group(door => Opening(door.Color(Gold), new(0, 0.38f, -0.75f), new(0.5f, 0.76f)))
        .Paint().Detail(16).Lathe(new(0, 1.65f, 0),
            new(0.55f, 0), new(0.76f, 0.25f), new(0.76f, 0.5f), new(0.5f, 0.82f), new(0.16f, 1.05f), new(0, 1.35f))
        .Color(Gold).Sphere(new(0, 3.02f, 0), 0.09f)
        .Mirrored(turret => turret.Move(1.1f, 0, -0.5f).Detail(8)
            .Color(0xD9805A).Cylinder(new(0, 0.6f, 0), 0.34f, 1.2f).Paint().Cone(new(0, 1.2f, 0), new(0, 2, 0), 0.44f));

    /// <summary>
    /// The profile climbs the outer wall at radius 1.35, crosses the top and comes down at 0.9,
    /// which leaves an open court. The roof runs from 1.6 to 0.75 and so overhangs the wall on both
    /// sides.
    /// </summary>
    static void Roundhouse(MeshBuilder mesh) => mesh.Detail(20)
        .Color(0xF0C884).Lathe(default, new(1.35f, 0), new(1.35f, 1.4f), new(0.9f, 1.4f), new(0.9f, 0))
        .Paint().Lathe(new(0, 1.35f, 0), new(1.6f, 0), new(1.15f, 0.36f), new(0.75f, 0.05f))
        .Around(14, bay => Opening(bay.Color(Bark), new(0, 1.02f, -1.35f), new(0.16f, 0.24f)))
        .Group(door => Opening(door.Color(Lacquer), new(0, 0.33f, -1.35f), new(0.46f, 0.66f)));

    /// <summary>
    /// The order matters: the move takes the origin to the hub, and the pitch of 90 then stands the
    /// flat ring upright, so that a yaw of 45 * i spreads the arms round the wheel. Palette.Pieces
    /// needs at least 8 colours.
    /// </summary>
    static void Wheel(MeshBuilder mesh) => mesh
        .Color(Chrome).Mirrored(leg => leg.Rod(new(0.8f, 0, -0.2f), new(0, 1.75f, -0.2f), 0.08f))
        .Move(0, 1.75f, 0).Color(Gold).Sphere(new(0, 0, -0.2f), 0.2f).Turn(pitch: 90)
        .Paint().Detail(24).Torus(default, 1.25f, 0.07f).Detail(8)
        .Repeat(8, (arm, i) => arm.Turn(yaw: 45 * i)
            .Color(Color.White).Rod(default, new(1.25f, 0, 0), 0.035f).Color(Palette.Pieces[i]).Sphere(new(1.27f, 0, 0), 0.23f));

    /// <summary>
    /// The white rings are 0.01 smaller in radius than the balls they circle, so they show as bands
    /// half sunk in them.
    /// </summary>
    static void Spire(MeshBuilder mesh) => mesh
        .Group(block => Tier(block.Move(-1.05f, 0, 0.5f).Color(0x9FC4F5), new(0.7f, 1.2f, 0.7f), 2, 3))
        .Group(block => Tier(block.Move(1.1f, 0, 0.4f).Color(0xFFD98A), new(0.7f, 1.6f, 0.7f), 2, 4))
        .Color(Chrome).Around(3, leg => leg.Rod(new(0, 0, 0.7f), new(0, 1, 0.1f), 0.09f))
        .Cylinder(new(0, 1.2f, 0), 0.16f, 2.4f).Cone(new(0, 2.4f, 0), new(0, 3.4f, 0), 0.09f)
        .Paint().Detail(16).Sphere(new(0, 1.1f, 0), 0.48f).Sphere(new(0, 2.25f, 0), 0.32f).Sphere(new(0, 2.8f, 0), 0.13f)
        .Color(Color.White).Torus(new(0, 1.1f, 0), 0.47f, 0.05f).Torus(new(0, 2.25f, 0), 0.31f, 0.04f);

    /// <summary>
    /// The outer arc has its centre 0.6 below ground and starts at 21 degrees because it meets the
    /// ground there: 1.65 * sin 21 is about 0.59. The inner arc runs the other way to close the
    /// outline. The posts move to the outer arc's centre before they turn, from -51 to 51 degrees,
    /// and so stand square to the curve.
    /// </summary>
    static void Bridge(MeshBuilder mesh) => mesh
        .Color(Water).Rect(new(0, 0.02f, 0), new(1.5f, 4.2f), 0.6f)
        .Color(Marble).Extrude(new(0, 0, -0.5f), [.. Outline.Arc(new(0, -0.6f), 1.65f, 21, 159, 10),
            .. Outline.Arc(default, 0.72f, 180, 0, 10)], 0.8f)
        .Color(Lacquer).Detail(6).Repeat(7, (post, i) => post.Move(0, -0.6f, -0.86f).Turn(roll: 17 * (i - 3))
            .Box(new(0, 1.76f, 0), new(0.08f, 0.3f, 0.08f)).Box(new(0, 1.86f, 0), new(0.58f, 0.06f, 0.06f)))
        .At(new(1.05f, 0, 1.05f), house => house.Append(Props.House.Mesh), scale: 0.85f)
        .At(new(-1.05f, 0, 1.05f), house => house.Append(Props.House.Mesh), scale: 0.7f);

    /// <summary>A round-cornered door or window, of the present colour, on a wall that faces the front.</summary>
    static void Opening(MeshBuilder mesh, Vector3 onWall, Vector2 size) =>
        mesh.Decal(onWall - Vector3.Forward * 0.01f, -Vector3.Forward, Outline.Rect(size, size.X * 0.3f, 2));
}
