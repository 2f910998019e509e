/*
 * Builds each award model by chaining steps on the MeshBuilder it is given, with the ground at y
 * 0. The vehicles at the top call the private helpers below for a lorry, cab, windows, lamps and
 * wheels. They wrap each helper in Group, so that its moves and colours end with it and later
 * steps count from the vehicle's own origin. Windows must be given the width and length of the
 * body it lies on, because its panes float 0.012 outside those faces.
 */
using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor;

/// <summary>The toy models that levels award, each with its nose to +z. This file has those that go by road.</summary>
static partial class AwardModels
{
    public static void Tractor(MeshBuilder mesh) => mesh
        .Paint().RoundedBox(new(0, 0.62f, 0.2f), new(0.7f, 0.55f, 1.6f), 0.14f)
        .Group(cab => Cab(cab.Move(0, 0.85f, -0.35f), new(0.8f, 0.6f, 0.75f)))
        .Color(Slate).Rod(new(0.18f, 0.8f, 0.6f), new(0.18f, 1.4f, 0.6f), 0.06f)
        .Group(front => Lamps(front, 0.2f, 0.68f, 1))
        .Group(axle => Axle(axle, -0.4f, 0.52f, Gold)).Group(axle => Axle(axle, 0.68f, 0.3f, Gold));

    /// <summary>
    /// The two rows of windows lie at y 0.76 and 1.3, either side of the stripe at y 1, which
    /// stands 0.01 proud of the body.
    /// </summary>
    public static void DoubleDecker(MeshBuilder mesh) => mesh
        .Paint().RoundedBox(new(0, 0.92f, 0), new(1, 1.5f, 2.3f), 0.16f)
        .Color(Palette.Paper).Slab(new(0, 1, 0), new(1.02f, 0.08f, 2.32f), 0.16f, 0)
        .Repeat(2, (deck, i) => Windows(deck.Move(0, 0.76f + 0.54f * i, 0), new(1, 0.3f, 2.3f), panes: 4))
        .Group(front => Lamps(front, 0.3f, 0.42f, 1.15f)).Group(RoadWheels);

    /// <summary>
    /// The crossed bars are centred on the box's flank at x 0.53, half of its 1.06 width, so a new
    /// width must move them too.
    /// </summary>
    public static void Ambulance(MeshBuilder mesh) => mesh
        .Color(Color.White).Group(Lorry).RoundedBox(new(0, 0.85f, -0.42f), new(1.06f, 1.05f, 1.45f), 0.12f)
        .Paint().Mirrored(side => side
            .Box(new(0.53f, 0.92f, -0.42f), new(0.03f, 0.54f, 0.18f)).Box(new(0.53f, 0.92f, -0.42f), new(0.03f, 0.18f, 0.54f)))
        .Color(Palette.Blue).Dome(new(0, 1.16f, 0.7f), new(0.16f, 0.22f, 0.16f));

    /// <summary>
    /// The move comes before the turn, so that the bed and its load tip together about the bed's
    /// rear lower edge. Whole-number division sorts the load into pairs: i = 3 gives x 0.22 and z
    /// 0.25 + 1 * 0.38 = 0.63.
    /// </summary>
    public static void DumpTruck(MeshBuilder mesh) => mesh
        .Paint().Group(Lorry).Move(0, 0.55f, -1.1f).Turn(pitch: -14)
        .Color(Palette.Orange).Slab(new(0, 0.3f, 0.65f), new(0.95f, 0.6f, 1.25f), 0.08f, 0.04f, new(1.15f, 1.15f))
        .Color(0xA9B0C4).Detail(7).Repeat(6, (load, i) => load
            .Sphere(new(i % 2 * 0.44f - 0.22f, 0.64f, 0.25f + i / 2 * 0.38f), 0.27f));

    /// <summary>
    /// The drum's profile is given as radius and height on an upright axis, which the pitch lays
    /// back to 14 degrees above level. The band's radius of 0.555 just clears the drum's widest,
    /// 0.54.
    /// </summary>
    public static void Mixer(MeshBuilder mesh) => mesh
        .Paint().Group(Lorry).Move(0, 0.88f, 0.25f).Turn(pitch: -76)
        .Color(Color.White)
        .Lathe(default, new(0, 0), new(0.34f, 0.04f), new(0.54f, 0.4f), new(0.54f, 0.85f), new(0.26f, 1.5f), new(0, 1.5f))
        .Paint().Cylinder(new(0, 0.62f, 0), 0.555f, 0.24f).Torus(new(0, 1.48f, 0), 0.26f, 0.07f);

    /// <summary>
    /// Each rod starts at or near the end of the last. The rope stops at y 1.6, the top of a ring
    /// centred at 1.48 with radius 0.12.
    /// </summary>
    public static void Crane(MeshBuilder mesh) => mesh
        .Paint().Group(Lorry)
        .Color(Gold).RoundedBox(new(0, 0.75f, -0.65f), new(0.8f, 0.5f, 0.8f), 0.1f)
        .Rod(new(0, 0.9f, -0.7f), new(0, 1.55f, 0.4f), 0.16f)
        .Color(Chrome).Rod(new(0, 1.55f, 0.4f), new(0, 2.1f, 1.4f), 0.1f)
        .Color(Slate).Rod(new(0, 2.1f, 1.38f), new(0, 1.6f, 1.38f), 0.025f)
        .Color(Palette.Red).Move(0, 1.48f, 1.38f).Turn(roll: 90).Torus(default, 0.12f, 0.05f);

    public static void Camper(MeshBuilder mesh) => mesh
        .Paint().RoundedBox(new(0, 0.5f, 0), new(1.04f, 0.62f, 2.2f), 0.2f)
        .Color(Palette.Paper).RoundedBox(new(0, 0.88f, 0), new(1, 0.7f, 2.1f), 0.2f)
        .Group(band => Windows(band.Move(0, 0.95f, 0), new(1, 0.26f, 2.1f), panes: 3))
        .Color(Bark).RoundedBox(new(0, 1.34f, -0.45f), new(0.7f, 0.26f, 0.6f), 0.06f)
        .Color(Palette.Orange).Capsule(new(-0.28f, 1.38f, 0.2f), new(0.28f, 1.38f, 0.2f), 0.16f)
        .Group(front => Lamps(front, 0.3f, 0.55f, 1.1f)).Group(RoadWheels);

    /// <summary>
    /// Scale follows the body so that it stretches the axles alone: the wheels move out from x 0.47
    /// to 0.564 and thicken, but stay round.
    /// </summary>
    public static void MonsterTruck(MeshBuilder mesh) => mesh
        .Color(Slate).Box(new(0, 0.62f, 0), new(0.6f, 0.3f, 1.5f))
        .At(new(0, 0.68f, 0), body => body.Append(Vehicles.Of(VehicleStyle.Racer, 4).Closed), scale: 1.1f)
        .Scale(1.2f, 1, 1).Around(2, axle => Axle(axle, 0.62f, 0.52f, Gold));

    /// <summary>
    /// The four rollers run from z -0.68 to 0.28, centred on the track's own -0.2.
    /// </summary>
    public static void Digger(MeshBuilder mesh) => mesh
        .Mirrored(track => track.Color(Rubber).RoundedBox(new(0.42f, 0.22f, -0.2f), new(0.3f, 0.44f, 1.5f), 0.14f)
            .Color(Chrome).Repeat(4, (roller, i) => roller
                .Decal(new(0.58f, 0.22f, 0.32f * i - 0.68f), Vector3.Right, Outline.Circle(0.1f))))
        .Paint().RoundedBox(new(0, 0.66f, -0.3f), new(1, 0.42f, 1.2f), 0.1f)
        .Tube(0.12f, new(0, 0.7f, 0.2f), new(0, 1.6f, 0.8f), new(0, 1.55f, 0.95f), new(0, 0.8f, 1.45f))
        .Group(cab => Cab(cab.Move(0, 0.85f, -0.3f), new(0.8f, 0.55f, 0.7f)))
        .Color(Slate).Move(0, 0.55f, 1.35f).Turn(yaw: -90)
        .Extrude(default, [new(-0.4f, -0.2f), new(0.1f, -0.28f), new(0.32f, 0), new(0.14f, 0.32f)], 0.6f, 0.04f);

    /// <summary>
    /// Both calls to Vehicles.Of must name the same vehicle, or the crown is placed by another
    /// one's roof.
    /// </summary>
    public static void CrownedBus(MeshBuilder mesh) => mesh
        .Append(Vehicles.Of(VehicleStyle.Retro, 6).Closed).Move(Vehicles.Of(VehicleStyle.Retro, 6).Roof)
        .Color(Palette.Red).Dome(default, new(0.28f, 0.32f, 0.28f))
        .Paint().Torus(new(0, 0.05f, 0), 0.3f, 0.06f).Detail(8).Around(6, point => point
            .Cone(new(0, 0, 0.26f), new(0, 0.42f, 0.36f), 0.12f).Color(Color.White).Sphere(new(0, 0.42f, 0.36f), 0.055f));

    /// <summary>A cab of the present colour on a bare chassis.</summary>
    static void Lorry(MeshBuilder mesh) => mesh
        .RoundedBox(new(0, 0.72f, 0.74f), new(1, 0.92f, 0.8f), 0.16f)
        .Group(cab => Windows(cab.Move(0, 0.88f, 0.74f), new(1, 0.32f, 0.8f), panes: 1))
        .Color(Slate).Box(new(0, 0.42f, -0.1f), new(0.85f, 0.2f, 2.1f))
        .Color(Chrome).RoundedBox(new(0, 0.28f, 1.13f), new(1, 0.14f, 0.14f), 0.05f)
        .Group(front => Lamps(front, 0.3f, 0.5f, 1.14f)).Group(RoadWheels);

    /// <summary>
    /// The origin is the middle of the cab's floor. Around and Mirrored make four posts of one; for
    /// a size of 0.8 by 0.75 it stands at x 0.36, z 0.335, its outer faces flush with the size and
    /// the glass 0.04 inside them.
    /// </summary>
    static void Cab(MeshBuilder mesh, Vector3 size) => mesh
        .Color(SkyGlass).RoundedBox(new(0, size.Y / 2, 0), size - new Vector3(0.08f, 0, 0.08f), 0.05f)
        .Paint().Around(2, end => end
            .Mirrored(post => post.Box(size / 2 - new Vector3(0.04f, 0, 0.04f), new(0.08f, size.Y, 0.08f))))
        .RoundedBox(new(0, size.Y, 0), new(size.X + 0.12f, 0.12f, size.Z + 0.12f), 0.05f);

    /// <summary>A windscreen and a row of panes on each flank of a body of this width and length.</summary>
    static void Windows(MeshBuilder mesh, Vector3 size, int panes) => mesh
        .Color(0x3A6FC4).Decal(new(0, 0, size.Z / 2 + 0.012f), Vector3.Forward, Outline.Rect(new(size.X - 0.3f, size.Y), 0.06f))
        .Mirrored(flank => flank.Repeat(panes, (pane, i) => pane.Decal(
            new(size.X / 2 + 0.012f, 0, (size.Z - 0.25f) * ((i + 0.5f) / panes - 0.5f)), Vector3.Right,
            Outline.Rect(new((size.Z - 0.25f) / panes - 0.1f, size.Y), 0.06f))));

    static void Lamps(MeshBuilder mesh, float x, float y, float z) =>
        mesh.Color(Lamplight).Detail(10).Mirrored(lamp => lamp.Ellipsoid(new(x, y, z), new(0.1f, 0.1f, 0.05f)));

    /// <summary>
    /// The half turn carries the axle from z 0.68 to -0.68, which suits only a body centred on z 0.
    /// </summary>
    static void RoadWheels(MeshBuilder mesh) => mesh.Around(2, axle => Axle(axle, 0.68f, 0.26f, Chrome));

    /// <summary>
    /// Raising the wheel by its own radius rests it on the ground at any size. The roll points the
    /// cylinder's axis outwards, so the hub's y is half the tyre's width: radius 0.26 gives a width
    /// of 0.23 and a hub at 0.115.
    /// </summary>
    static void Axle(MeshBuilder mesh, float z, float radius, Color hub) => mesh.Mirrored(wheel => wheel
        .Move(0.47f, radius, z).Turn(roll: -90)
        .Color(Rubber).Cylinder(default, radius, 0.1f + radius / 2, radius / 5)
        .Color(hub).Dome(new(0, 0.05f + radius / 4, 0), new(radius * 0.55f, 0.05f, radius * 0.55f)));
}
