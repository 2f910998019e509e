/*
 * Makes flat meshes to lay on a roof: one question mark shared by all vehicles, and an arrow cut
 * to the length of the roof it is for.
 */
namespace Tambor.Art;

/// <summary>The white signs that lie on a roof, rimmed in ink so that they read on the palest paint.</summary>
static class RoofSigns
{
    const float Rim = 0.024f;
    const float Lift = 0.012f;

    public static readonly Mesh Question = Sign(
        [
            .. Outline.Arc(new(0, 0.12f), 0.2f, -70, 180, 8), new(-0.11f, 0.12f),
            .. Outline.Arc(new(0, 0.12f), 0.11f, 150, -70, 7), new(-0.04f, 0), new(-0.04f, -0.12f), new(0.04f, -0.12f),
        ],
        Outline.Arc(new(0, -0.27f), 0.05f, 0, 315, 7));

    /// <summary>
    /// The 0.26 margin sets the length on roofs shorter than about 0.81, the 0.68 share on longer
    /// ones.
    /// </summary>
    public static Mesh Arrow(float roofLength) =>
        Sign(Outline.Arrow(MathF.Min(roofLength - 0.26f, roofLength * 0.68f), 0.14f, headWidth: 0.46f, headLength: 0.3f));

    static Mesh Sign(params ReadOnlySpan<Vector2[]> figures)
    {
        var mesh = new MeshBuilder();
        foreach (var figure in figures)
        {
            // White lies above ink and is grown by one Rim less, which leaves 0.024 of ink showing
            // all round.
            mesh.Color(Palette.Ink).Polygon(Vector3.Up * Lift, Outline.Grown(figure, 2 * Rim))
                .Color(Color.White).Polygon(Vector3.Up * (2 * Lift), Outline.Grown(figure, Rim));
        }

        return mesh.Build();
    }
}
