using Tambor.Art;

namespace Tambor;

/// <summary>A conveyor across the whole board, running from a tunnel on the left into one on the right.</summary>
public static class ConveyorTemplate
{
    /// <summary>From the middle to a tunnel's mouth.</summary>
    const float Mouth = 5.05f;

    const float TunnelLength = 2.2f, RailWidth = 0.16f, StripeLength = 0.5f;
    const float BeltSpeed = 0.42f;

    // How far into a tunnel, in vehicle widths: where vehicles get on, stop taking taps, and are taken off.
    const float StartDepth = 0.55f, UntappableDepth = 0.3f, HidingDepth = 1.05f;

    static readonly Picture Tread = Picture.Draw("conveyor tread", 64, 64, """
        <rect width="64" height="64" fill="#49526E"/><path d="M0 0h3v64H0zM32 0h3v64h-3z" fill="#3A425B"/>
        <path d="M12 18 24 32 12 46M44 18 56 32 44 46" fill="none" stroke="#6F7B9F" stroke-width="5"
              stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>The ground that it takes from front to back.</summary>
    public static float Depth(float scale) => (E_VehicleType.Car_6Seat.Length + 0.1f) * scale + 2 * RailWidth;

    /// <summary>How far from the middle a vehicle can be tapped.</summary>
    public static float OpenHalfLength(float scale) => Mouth - VehicleSizes.Width / 2 * scale;

    public static Node Build(float scale)
    {
        var depth = Depth(scale);
        var belt = new MeshView(
            new MeshBuilder().Color(Color.White).Polygon(new(0, 0.028f, 0), Outline.Rect(new(2 * Mouth + 1, depth - RailWidth)))
                .Build(),
            Material.Plain with { Texture = Tread, Gloss = 0 });
        return new Node("ChuangSongDai",
            new Node("Belt", belt),
            new Node("Frame", new MeshView(Frame(depth, 1.2f * scale))),
            SignStyles.Counter(new Vector3(-Mouth - 0.5f, 1.2f * scale, 0), 0.85f, out var count),
            Zone(-Mouth - UntappableDepth * scale, isHide: false, isCloseCollider: true),
            Zone(Mouth + UntappableDepth * scale, isHide: false, isCloseCollider: true),
            Zone(Mouth + HidingDepth * scale, isHide: true, isCloseCollider: false),
            new Node("Items").Turned(yaw: 90).As(out var items),
            new CollectSpawnPoint(new(-Mouth - StartDepth * scale, 0, 0), new(Mouth + HidingDepth * scale, 0, 0)),
            new ChuangSongDai(new CollectToolInfo<Car>(items, count), belt, BeltSpeed * scale));
    }

    /// <summary>A zone that begins at <paramref name="edge"/> and reaches outwards.</summary>
    static Node Zone(float edge, bool isHide, bool isCloseCollider) => new Node("Zone",
        new BoxCollider(Vector3.One) { IsTrigger = true }, new Body(), new ChuangSongDaiColliderTrigger(isHide, isCloseCollider))
        .At(edge + MathF.CopySign(0.5f, edge), 0.5f);

    static Mesh Frame(float depth, float height) => new MeshBuilder().Detail(12)
        .Mirrored(half => Rails(half, depth))
        .Mirrored(half =>
        {
            Hoop(half.Color(GarageTemplate.Steel), Mouth + TunnelLength / 2, TunnelLength, proud: 0);
            Hoop(half.Color(Finishes.Gold), Mouth + 0.02f, 0.2f, proud: 0.07f);
            Hoop(half.Color(Finishes.Chrome), Mouth + 0.42f, 0.14f, proud: 0.04f);
            Hoop(half, Mouth + 0.84f, 0.14f, proud: 0.04f);

            void Hoop(MeshBuilder mesh, float x, float length, float proud) =>
                mesh.Slab(new(x, height / 2, 0), new(length, height + proud, depth + proud), 0.06f, 0.05f, standing: true);
        })
        .Build(skylight: 0.45f);

    static void Rails(MeshBuilder mesh, float depth) => mesh.Repeat((int)(Mouth / StripeLength) + 1, (stripe, i) =>
    {
        var (size, edge) = (new Vector3(StripeLength, 0.1f, RailWidth), (depth - RailWidth) / 2);
        stripe.Color(i % 2 == 0 ? Finishes.Gold : Finishes.Rubber).Move(i * StripeLength, size.Y / 2, 0)
            .Box(Vector3.Forward * edge, size).Box(Vector3.Forward * -edge, size);
    });
}
