using Tambor.MiniGames;
using static Tambor.Art.Finishes;

namespace Tambor.RunnerM;

/// <summary>The look of a track: its road, rails, hazards, finish tank and stage, and the land on either side.</summary>
static class TrackArt
{
    public const float RoadWidth = 9, RailHeight = 0.45f;

    public const float TankRadius = 1.2f, TankHeight = 2;

    public static readonly Vector2 StageSize = new(8.2f, 4.2f);

    public static readonly TrackLook Road = new(Color.Hex(0xF4E9D8), Color.White, Palette.Red, Color.White, Color.Hex(0xC9B79C))
    {
        Width = RoadWidth,
        Lanes = 2,
        Thickness = 0.8f,
        KerbWidth = 0.35f,
    };

    public static readonly GateLook Gates = GateLook.Standard with { Height = 2.4f };

    /// <summary>The meshes that every gate shares, made once a run.</summary>
    public static GateModel Gate => PerRun<Models>.Value.Gate ??= RunnerGate.Model(TrackScene.GateWidth, Gates);

    /// <summary>A rail along one side of the road, from its start to its end.</summary>
    public static Mesh Rail(float length) => Once("rail", length, () => new MeshBuilder()
        .Color(Color.White).Slab(new(0, RailHeight, length / 2), new(0.2f, 0.14f, length), 0.06f, 0.04f)
        .Color(Slate).Repeat(Math.Max(2, (int)(length / 3)), (post, i) =>
            post.Cylinder(new(0, RailHeight / 2, i * 3f), 0.07f, RailHeight, 0.02f))
        .Build());

    /// <summary>A bar of spikes <paramref name="width"/> wide, standing on the road.</summary>
    public static Mesh Spikes(float width) => Once("spikes", width, () =>
    {
        var count = Math.Max(2, (int)(width / 0.36f));
        return new MeshBuilder().Detail(8)
            .Color(Palette.Red).Slab(new(0, 0.12f, 0), new(width, 0.24f, 0.5f), 0.08f, 0.05f)
            .Color(Color.White).Slab(new(0, 0.27f, 0), new(width - 0.1f, 0.06f, 0.44f), 0.03f, 0.02f)
            .Color(Chrome).Repeat(count, (spike, i) =>
                spike.Cone(new(-width / 2 + width * (i + 0.5f) / count, 0.3f, 0), new(-width / 2 + width * (i + 0.5f) / count, 0.78f, 0), 0.14f))
            .Build();
    });

    /// <summary>The spinner's hub, which stands still.</summary>
    public static readonly Mesh SpinnerHub = new MeshBuilder().Detail(12)
        .Color(Slate).Cylinder(new(0, 0.08f, 0), 0.45f, 0.16f, 0.04f)
        .Color(Palette.Yellow).Cylinder(new(0, 0.45f, 0), 0.16f, 0.7f, 0.04f)
        .Build();

    /// <summary>The spinner's bar, striped, <paramref name="length"/> long, which turns.</summary>
    public static Mesh SpinnerBar(float length) => Once("spinner", length, () =>
    {
        const float Stripe = 0.4f;
        var stripes = Math.Max(2, (int)(length / Stripe));
        return new MeshBuilder().Detail(10).Repeat(stripes, (bar, i) => bar
                .Color(i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                .Slab(new(-length / 2 + length * (i + 0.5f) / stripes, 0, 0), new(length / stripes, 0.26f, 0.26f), 0.02f, 0.02f))
            .Color(Palette.Red).Sphere(new(0, 0, 0), 0.24f)
            .Build();
    });

    /// <summary>The finish's tank: the base and the rim of a round glass.</summary>
    public static readonly Mesh Tank = new MeshBuilder().Detail(24)
        .Color(Slate).Cylinder(new(0, 0.12f, 0), TankRadius + 0.2f, 0.24f, 0.06f)
        .Color(Palette.Red).Torus(new(0, TankHeight + 0.24f, 0), TankRadius + 0.02f, 0.1f)
        .Build();

    public static readonly Mesh TankGlass = new MeshBuilder().Detail(24)
        .Color(SkyGlass.WithAlpha(0.35f)).Cylinder(new(0, 0.24f + TankHeight / 2, 0), TankRadius, TankHeight)
        .Build();

    /// <summary>The fill, a unit tall from its foot, which the tank's weight stretches upwards.</summary>
    public static readonly Mesh TankFill = new MeshBuilder().Detail(24)
        .Paint().Cylinder(new(0, 0.5f, 0), TankRadius - 0.06f, 1, 0.05f)
        .Build();

    /// <summary>The stage on which the surplus dances.</summary>
    public static readonly Mesh Stage = new MeshBuilder().Detail(12)
        .Color(Color.Hex(0xFFB347)).Slab(new(0, 0.1f, 0), new(StageSize.X, 0.2f, StageSize.Y), 0.2f, 0.08f)
        .Color(Color.Hex(0xFFE3A3)).Rect(new(0, 0.21f, 0), new(StageSize.X - 0.5f, StageSize.Y - 0.5f), 0.2f)
        .Build();

    sealed class Models
    {
        public GateModel? Gate { get; set; }
    }

    /// <summary>A mesh of a kind and a size, made the first time that the run asks for it.</summary>
    static Mesh Once(string kind, float size, Func<Mesh> make)
    {
        var known = PerRun<Dictionary<(string, float), Mesh>>.Value;
        if (!known.TryGetValue((kind, size), out var mesh)) known[(kind, size)] = mesh = make();
        return mesh;
    }
}
