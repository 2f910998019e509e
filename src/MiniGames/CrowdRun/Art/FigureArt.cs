using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor.RunnerM;

/// <summary>
/// The little runner: one painted mesh, 0.36 wide and 0.7 tall with its feet at 0, facing +z, whose legs and arms swing on
/// the mesh's four joints, so that a whole crowd running, standing or dancing is one draw.
/// </summary>
public static class FigureArt
{
    public const int LeftLeg = 0, RightLeg = 1, LeftArm = 2, RightArm = 3;

    public const float Hip = 0.27f, Shoulder = 0.47f;

    public static readonly Mesh Mesh = Build();

    /// <summary>The crowd's colour, and the colour of the ones that dance at the finish.</summary>
    public static readonly Color Crowd = Palette.Blue;

    public static readonly Color Dancer = Palette.Yellow;

    // Few facets: a crowd is 250 of these in one draw, and seen small.
    static Mesh Build()
    {
        var mesh = new MeshBuilder().Detail(5);

        // A rounded body that takes the paint, and a head with its face toward +z under a painted cap.
        mesh.Paint().Lathe(new(0, Hip - 0.02f, 0), new(0.06f, 0), new(0.135f, 0.05f), new(0.13f, 0.17f), new(0.07f, 0.25f));
        mesh.Group(head => head.Detail(6).Color(Skin).Sphere(new(0, 0.6f, 0), 0.13f)
            .Color(Palette.Ink).Mirrored(eye => eye.At(new(0.045f, 0.62f, 0.127f), flat => flat.Turn(pitch: 90)
                .Polygon(default, Outline.Ellipse(0.02f, 0.028f, 5))))
            .Paint().Detail(6).Dome(new(0, 0.64f, -0.01f), new(0.138f, 0.1f, 0.138f)));
        Limb(mesh, LeftLeg, -0.065f, Hip, 0.055f, 0, Palette.Ink);
        Limb(mesh, RightLeg, 0.065f, Hip, 0.055f, 0, Palette.Ink);
        Limb(mesh, LeftArm, -0.165f, Shoulder, 0.04f, Shoulder - 0.2f, Skin);
        Limb(mesh, RightArm, 0.165f, Shoulder, 0.04f, Shoulder - 0.2f, Skin);
        return mesh.Build(skylight: 0.3f);
    }

    // A limb from its joint down, in the colour of a sleeve or a trouser leg.
    static void Limb(MeshBuilder mesh, int joint, float x, float top, float radius, float bottom, Color end) => mesh.Group(limb => limb
        .Hinge(joint, top).Detail(5).Color(end).Rod(new(x, top - radius, 0), new(x, bottom, 0), radius));

    /// <summary>A figure's look: its model on a "Body" node that stands its feet on the node's ground.</summary>
    public static (Node Body, MeshView View) Model(Color color, float footHeight)
    {
        var view = new MeshView(Mesh, color);
        return (new Node("Body", view).At(0, -footHeight, 0), view);
    }

    /// <summary>The soft shadow at a figure's feet; a crowd's are all one mesh, and one draw.</summary>
    public static Node Shadow(float footHeight) =>
        new Node("Shadow", new BlobShadow(0.36f)).At(0, -footHeight, 0);

    /// <summary>The burst where a figure falls: a puff and a few drops of its colour.</summary>
    public static readonly ParticleStyle Splash = Effects.Puff with
    {
        Colors = [Color.Hex(0x8CC4FF), Palette.Blue, Color.White],
        Burst = 9,
        Speed = (1.6f, 3.2f),
        Size = (0.14f, 0.3f),
        EndSize = 1.2f,
        Life = (0.35f, 0.55f),
        Gravity = 3,
    };

    public const float SplashLength = 0.7f;
}
