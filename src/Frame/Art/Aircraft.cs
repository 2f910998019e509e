/*
 * Builds the helicopter and drone from meshes made once in static fields and shared by every node.
 * Both factories go through Flyer, which joins a body tinted with the caller's colour, a blob
 * shadow and a child that carries the blades. Static fields initialise from top to bottom, so the
 * parked mesh must stay below the body, blades and mast position that it combines.
 */
using static Tambor.Art.Finishes;

namespace Tambor.Art;

/// <summary>Flying toys about 2.5 long, nose to +z, standing on their origin. Spin the child "Rotor" about y.</summary>
public static class Aircraft
{
    /// <summary>
    /// The skids' centre line runs at y 0.06 with radius 0.055, so they just clear the ground;
    /// Mirrored makes the second side from the one written here.
    /// </summary>
    static readonly Mesh Fuselage = new MeshBuilder()
        .Paint().Ellipsoid(new(0, 0.68f, 0.1f), new(0.55f, 0.5f, 0.8f))
        .Color(DeepGlass).Gradient(SkyGlass, new(0, 0.6f, 0), new(0, 1.1f, 0))
        .Ellipsoid(new(0, 0.78f, 0.42f), new(0.45f, 0.37f, 0.53f))
        .Detail(12).Paint().Cone(new(0, 0.76f, -0.45f), new(0, 0.92f, -1.55f), 0.26f, 0.09f)
        .Color(Color.White).RoundedBox(new(0, 1.16f, -0.12f), new(0.4f, 0.24f, 0.62f), 0.11f)
        .Detail(8).RoundedBox(new(0, 0.92f, -1.32f), new(0.8f, 0.06f, 0.22f), 0.03f)
        .Paint().RoundedBox(new(0, 1.1f, -1.55f), new(0.09f, 0.56f, 0.32f), 0.04f, taper: new(1, 0.6f))
        .Color(Gold).Sphere(new(0, 0.5f, 0.84f), 0.1f)
        .Mirrored(half => half.Color(SkyGlass).Ellipsoid(new(0.46f, 0.8f, -0.15f), new(0.08f, 0.16f, 0.2f))
            .Color(Slate).Detail(6).Tube(0.055f, new(0.52f, 0.06f, -0.55f), new(0.52f, 0.06f, 0.6f), new(0.52f, 0.18f, 0.82f))
            .Rod(new(0.52f, 0.06f, 0.4f), new(0.3f, 0.4f, 0.35f), 0.04f)
            .Rod(new(0.52f, 0.06f, -0.25f), new(0.3f, 0.4f, -0.2f), 0.04f))
        .Build(skylight: 0.3f);

    /// <summary>
    /// The feet end at y 0.06 with radius 0.06, which puts their soles at y 0.
    /// </summary>
    static readonly Mesh Saucer = new MeshBuilder()
        .Paint().Detail(20).Ellipsoid(new(0, 0.5f, 0), new(1.05f, 0.26f, 1.05f))
        .Color(Chrome).Torus(new(0, 0.7f, 0), 0.52f, 0.07f)
        .Color(DeepGlass).Gradient(SkyGlass, new(0, 0.6f, 0), new(0, 1.1f, 0)).Dome(new(0, 0.7f, 0), new(0.5f))
        .Detail(8).Around(8, lamp => lamp.Color(Lamplight).Dome(new(0, 0.63f, 0.8f), new(0.1f)))
        .Around(3, leg => leg.Color(Slate).Capsule(new(0, 0.35f, 0.4f), new(0, 0.06f, 0.62f), 0.06f))
        .Build();

    /// <summary>
    /// Modelled around its own origin, so that turning the node about y spins it in place. The tips
    /// reach 1.17 + 0.26 / 2 = 1.3 from the hub.
    /// </summary>
    static readonly Mesh Blades = new MeshBuilder().Detail(8)
        .Color(Slate).Cylinder(new(0, -0.1f, 0), 0.06f, 0.24f).Color(Gold).Sphere(default, 0.13f)
        .Around(4, blade => blade.Color(Slate).Slab(new(0, 0, 0.6f), new(0.17f, 0.04f, 1.1f), 0.07f, 0)
            .Color(Color.White).Slab(new(0, 0, 1.17f), new(0.18f, 0.05f, 0.26f), 0.08f, 0))
        .Build();

    /// <summary>
    /// Its radius of 1.3 matches the blades' reach; change both together.
    /// </summary>
    static readonly Mesh Blur = new MeshBuilder().Detail(24).Color(Color.White.WithAlpha(0.18f)).Ring(default, 1.3f, 0.45f)
        .Build();

    /// <summary>
    /// Shared by the flying and the parked helicopter, so their rotors sit at the same point.
    /// </summary>
    static readonly Vector3 HelicopterMast = new(0, 1.42f, -0.08f);

    /// <summary>The helicopter in one piece, with its rotor still.</summary>
    public static readonly Mesh ParkedHelicopter =
        new MeshBuilder().Append(Fuselage).At(HelicopterMast, rotor => rotor.Append(Blades), yaw: 30).Build();

    public static Node Helicopter(Color color) => Flyer("Helicopter", Fuselage, color, new(1.1f, 1.8f), HelicopterMast);

    /// <summary>A flying saucer under a propeller.</summary>
    public static Node Drone(Color color) => Flyer("Drone", Saucer, color, new(1.9f), new(0, 1.38f, 0));

    /// <summary>
    /// The rotor is a separate child so that it can turn without the body or the shadow.
    /// </summary>
    static Node Flyer(string name, Mesh body, Color color, Vector2 shadow, Vector3 mast) => new(name,
        new MeshView(body, color), new BlobShadow(shadow, shadow.X / 2),
        new Node("Rotor", new MeshView(Blades), new MeshView(Blur, Material.Decal)).At(mast));
}
