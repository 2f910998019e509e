namespace Tambor.MiniGames;

/// <summary>
/// Builds a runner's track from pieces of road along +z. A piece's node stands at the middle of its stretch, at its height,
/// and is scaled along z by its length; its solid box collider is the road's slab, and its model a child that undoes the
/// scale, so that rounded edges and stripes keep their shape on a long piece. A gap is a stretch that no piece covers.
/// The models are made once a run for each look and length, so that building a track again makes none.
/// </summary>
public static class RunnerTrack
{
    /// <summary>The length of a lane line's dash and of the gap after it, and the lines' width.</summary>
    const float Dash = 1.1f, DashGap = 0.9f, LineWidth = 0.12f;

    /// <summary>How long each coloured band of a kerb is.</summary>
    const float KerbBand = 1;

    /// <summary>A hair over a surface, so that markings on it do not flicker.</summary>
    const float Lift = 0.01f;

    /// <summary>The finish's chequers, in two rows, and its arch: the posts' height and radius and the banner's height.</summary>
    const float Square = 0.5f, Rows = 2, ArchHeight = 3.4f, Post = 0.22f, BannerHeight = 0.8f;

    /// <summary>The name of a piece's model, under its node.</summary>
    public const string ModelName = "Road";

    /// <summary>Pieces for every stretch, in a node named "Track".</summary>
    public static Node Build(TrackLook look, ReadOnlySpan<TrackSpan> spans, float y = 0, Layer layer = default)
    {
        var track = new Node("Track");
        foreach (var span in spans) track.Add(Piece("Piece", span, look, y, layer));
        return track;
    }

    /// <summary>One piece of road over a stretch, with its collider on the given layer.</summary>
    public static Node Piece(string name, TrackSpan span, TrackLook look, float y = 0, Layer layer = default)
    {
        var slab = new BoxCollider(new(look.Width, look.Thickness, 1), new(0, look.Top - look.Thickness / 2, 0));
        var models = PerRun<Models>.Value.Roads;
        if (!models.TryGetValue((look, span.Length), out var road)) models[(look, span.Length)] = road = Road(look, span.Length);
        return new Node(name, slab,
                new Node(ModelName, new MeshView(road)).Scaled(new Vector3(1, 1, 1 / span.Length)))
            .At(0, y, span.Middle).Scaled(new Vector3(1, 1, span.Length)).OnLayer(layer);
    }

    /// <summary>The model of a piece of road of this length, centred on its node with its top at the look's height.</summary>
    public static Mesh Road(TrackLook look, float length)
    {
        var (half, top) = (look.Width / 2, look.Top);
        var mesh = new MeshBuilder()
            .Color(look.Side).Slab(new(0, top - look.Thickness / 2, 0), new(look.Width, look.Thickness, length), 0.2f, 0.12f)
            .Color(look.Road).Rect(new(0, top + Lift, 0), new(look.Width - 2 * look.KerbWidth, length));
        mesh.Color(look.Line);
        for (var lane = 1; lane < look.Lanes; lane++)
        {
            var x = -half + look.KerbWidth + (look.Width - 2 * look.KerbWidth) * lane / look.Lanes;
            mesh.DashedLine(new(x, top + 2 * Lift, -length / 2 + DashGap / 2), new(x, top + 2 * Lift, length / 2 - DashGap / 2),
                LineWidth, Dash, DashGap);
        }

        // Each kerb is one slab in its colour, striped by flat bands on its top: a long road costs few vertices.
        var bands = Math.Max(1, Maths.RoundToInt(length / KerbBand));
        var band = length / bands;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (half - look.KerbWidth / 2);
            mesh.Color(look.Kerb).Slab(new(x, top + look.KerbHeight / 2, 0), new(look.KerbWidth, look.KerbHeight, length), 0.04f,
                0.04f, standing: true);
            mesh.Color(look.KerbStripe);
            for (var i = 1; i < bands; i += 2)
            {
                mesh.Rect(new(x, top + look.KerbHeight + Lift, -length / 2 + band * (i + 0.5f)),
                    new(look.KerbWidth - 0.06f, band));
            }
        }

        return mesh.Build();
    }

    /// <summary>
    /// A chequered line across the road at a stretch's z, under an arch whose banner carries a text: the finish, or a start.
    /// </summary>
    public static Node Line(string name, float z, TrackLook look, string text, Color arch, float y = 0)
    {
        var (width, top) = (look.Width, look.Top);
        var lines = PerRun<Models>.Value.Lines;
        if (!lines.TryGetValue((look, arch), out var model)) lines[(look, arch)] = model = LineModel(look, arch);
        var (floor, frame) = model;
        var style = new TextStyle(BannerHeight * 0.62f, Color.White).Outlined(arch.Darker(0.45f));
        return new Node(name,
                new Node("Floor", new MeshView(floor)),
                new Node("Arch", new MeshView(frame)),
                new Node("Text", new Label(text, style)).Sized(width, BannerHeight).At(0, top + ArchHeight - BannerHeight / 2, -0.16f))
            .At(0, y, z);
    }

    static (Mesh Floor, Mesh Arch) LineModel(TrackLook look, Color arch)
    {
        var (width, top) = (look.Width, look.Top);
        var columns = Math.Max(2, Maths.RoundToInt(width / Square));
        var square = width / columns;
        var floor = new MeshBuilder();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                floor.Color((row + column) % 2 == 0 ? Color.White : Palette.Ink)
                    .Rect(new(-width / 2 + square * (column + 0.5f), top + 3 * Lift, (row - 0.5f) * square), new(square, square));
            }
        }

        var frame = new MeshBuilder().Color(arch)
            .Mirrored(part => part.Cylinder(new(width / 2 + Post, top + ArchHeight / 2, 0), Post, ArchHeight, 0.05f))
            .Slab(new(0, top + ArchHeight - BannerHeight / 2, 0), new(width + 4 * Post, BannerHeight, 0.3f), 0.12f, 0.08f)
            .Color(arch.Darker(0.25f)).Mirrored(part => part.Sphere(new(width / 2 + Post, top + ArchHeight + 0.05f, 0), Post * 1.3f));
        return (floor.Build(), frame.Build());
    }

    /// <summary>The models made so far in this run, by look and length, and the finish's by look and colour.</summary>
    sealed class Models
    {
        public Dictionary<(TrackLook, float), Mesh> Roads { get; } = [];

        public Dictionary<(TrackLook, Color), (Mesh, Mesh)> Lines { get; } = [];
    }
}
