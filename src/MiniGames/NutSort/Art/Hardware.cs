/*
 * Builds the meshes of the nut, the bolt and the cap, and holds the measures and metals that the
 * rest of the workshop shares. Each mesh is made on first use and then shared by all who ask, so a
 * nut's own colour has to come from its material. Nut and bolt are both put together from rings of
 * points around the y axis, which Around supplies.
 */
namespace Tambor.NDMGM;

/// <summary>The nut and the bolt. Both stand on their origin.</summary>
static class Hardware
{
    public const float NutRadius = 1.22f;
    public const float BoltHeight = 20.7f;

    /// <summary>How far a bolt's foot reaches below the lowest nut.</summary>
    public const float FootHeight = 0.6f;

    /// <summary>
    /// Equal to ThreadCrest, so the nut's bore just meets the crests of the bolt's thread.
    /// </summary>
    const float Bore = 0.74f;
    const float ThreadRoot = 0.52f, ThreadCrest = 0.74f, ThreadPitch = 0.625f;
    /// <summary>
    /// NutSides must stay a multiple of six, or the sections miss the hexagon's corners.
    /// </summary>
    const int NutSides = 24, ThreadSides = 12;

    public static readonly Color Steel = Color.Hex(0xC8D2E6);
    public static readonly Color DarkSteel = Color.Hex(0x566289);
    public static readonly Color Brass = Color.Hex(0xFFC93C);

    static readonly Lazy<Mesh> PlainNut = new(() => BuildNut(rim: mesh => mesh.Pastel(0.78f)));
    static readonly Lazy<Mesh> GildedNut = new(() => BuildNut(rim: mesh => mesh.Color(Brass.Lighter(0.35f))));
    static readonly Lazy<Mesh> ThreadedBolt = new(BuildBolt);
    /// <summary>
    /// The cap is the gilded nut with a dome on it, so asking for it builds that nut too.
    /// </summary>
    static readonly Lazy<Mesh> DomedCap = new(() => new MeshBuilder().Append(GildedNut.Value, Brass)
        .Color(Brass).Dome(Vector3.Up * (Nut.Height - 0.1f), new(1, 1.05f, 1)).Build());

    /// <summary>Takes paint.</summary>
    public static Mesh NutMesh => PlainNut.Value;

    /// <summary>The nut with gilded edges, for a completed bolt.</summary>
    public static Mesh CompletedNut => GildedNut.Value;

    public static Mesh Bolt => ThreadedBolt.Value;

    /// <summary>The brass cap nut that closes a completed bolt.</summary>
    public static Mesh Cap => DomedCap.Value;

    public static Material Enamel(Color color) => new(color) { Gloss = 0.6f };

    // As on a real nut, a cone takes the corners off both ends, which leaves an arc on every flat.
    static Mesh BuildNut(Func<MeshBuilder, MeshBuilder> rim)
    {
        // Top stops 0.02 short of the nut's height, which leaves a fine seam between stacked nuts.
        // Face is the radius where the bevel meets the end, and Slope its rise per unit outwards.
        const float Top = Nut.Height - 0.02f, Face = 0.92f, Slope = 0.95f;
        var mesh = new MeshBuilder();
        for (var i = 0; i < NutSides; i++)
        {
            var (left, right) = (Section(i), Section(i + 1));
            Band(mesh.Paint(0.55f), 0);
            Band(mesh.Paint(0.86f).Gradient(Color.White, Vector3.Zero, Vector3.Up), 1);
            Band(rim(mesh), 2);
            Band(mesh.Paint(), 3);

            // Joins two neighbouring sections between one of their five points and the next: 0 is
            // the lower bevel, 1 the side, 2 the upper bevel and 3 the top face.
            void Band(MeshBuilder painted, int ring) => painted.Quad(left[ring], left[ring + 1], right[ring + 1], right[ring]);
        }

        return mesh.Paint(0.6f).Detail(ThreadSides)
            .Lathe(default, new(Bore + 0.04f, Top), new(0.56f, 1.05f), new(Bore, 0.85f), new(0.56f, 0.65f), new(Bore, 0.45f),
                new(0.56f, 0.25f), new(Bore, 0))
            .Build();

        static Vector3[] Section(int side)
        {
            var degrees = 360f * side / NutSides;
            // The distance from the axis to a hexagon's edge: 1.22 at a corner (0 degrees) and
            // about 1.06 mid-flat (30 degrees). The bevel grows with it, from 0.13 high mid-flat
            // to 0.285 at a corner, which draws the arc.
            var reach = NutRadius * MathF.Cos(MathF.PI / 6) / MathF.Cos(float.DegreesToRadians(degrees % 60 - 30));
            var chamfer = (reach - Face) * Slope;
            return
            [
                Around(degrees, Face, 0), Around(degrees, reach, chamfer), Around(degrees, reach, Top - chamfer),
                Around(degrees, Face, Top), Around(degrees, Bore, Top),
            ];
        }
    }

    static Mesh BuildBolt()
    {
        var mesh = new MeshBuilder();
        // Each step is a twelfth of a turn and climbs about 0.052. The last is step 385, at a
        // height of 20.05, so the thread makes just over 32 turns.
        for (var step = 0; HeightAt(step) + ThreadPitch < BoltHeight; step++)
        {
            // The lower flank goes from root to crest and the upper one back to the root a full
            // pitch higher, just where the next turn's lower flank begins, so the turns join up.
            Flank(mesh.Color(DarkSteel).Gradient(Steel, Vector3.Up * HeightAt(step), Vector3.Up * (HeightAt(step) + ThreadPitch)),
                step, (ThreadRoot, 0), (ThreadCrest, ThreadPitch / 2));
            Flank(mesh.Color(Steel), step, (ThreadCrest, ThreadPitch / 2), (ThreadRoot, ThreadPitch));
        }

        // The lathe closes the tip, and the first cylinder fills the core where the thread starts.
        // The two wider ones form the foot, whose underside lies at -0.42 - 0.18 = -0.6, which is
        // -FootHeight.
        return mesh.Color(Steel).Detail(ThreadSides)
            .Lathe(Vector3.Up * BoltHeight, new(ThreadRoot, -1), new(ThreadRoot + 0.08f, -0.2f), new(0.42f, 0), new(0, 0))
            .Cylinder(Vector3.Up * (ThreadPitch / 2), ThreadRoot, ThreadPitch)
            .Detail(20).Cylinder(new(0, -0.12f, 0), 1.15f, 0.24f, bevel: 0.06f)
            .Color(DarkSteel.Lighter(0.3f)).Cylinder(new(0, -0.42f, 0), NutRadius, 0.36f, bevel: 0.1f)
            .Build();

        static float HeightAt(int step) => ThreadPitch * step / ThreadSides;

        static void Flank(MeshBuilder mesh, int step, (float Radius, float Rise) low, (float Radius, float Rise) high)
        {
            mesh.Quad(At(step, low), At(step, high), At(step + 1, high), At(step + 1, low));

            static Vector3 At(int step, (float Radius, float Rise) point) =>
                Around(360f * step / ThreadSides, point.Radius, HeightAt(step) + point.Rise);
        }
    }

    static Vector3 Around(float degrees, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos * radius, height, sin * radius);
    }
}
