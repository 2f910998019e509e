namespace Tambor.pinminigame;

/// <summary>The toy pieces of a layout: glossy balls in the piece colours, steel pins with round heads, a glass cup.</summary>
static class PinArt
{
    /// <summary>The head stands a little past the pin's end, where a finger takes it.</summary>
    public const float HeadRadius = 2.6f;

    static readonly Color Toy = Color.Hex(0x7FA8F0);
    static readonly Color Steel = Color.Hex(0xC9D1E6);
    static readonly Color Glass = Color.Hex(0xB8E6FF, 0.55f);
    static readonly Color Knob = Color.Hex(0x4A5578);

    static readonly Mesh[] Balls = [.. Palette.Pieces.Select(color =>
        new MeshBuilder().Detail(20).Color(color).Sphere(Vector3.Zero, PinLayouts.BallRadius).Build())];

    public static Material Shiny { get; } = Material.Plain with { Gloss = 0.9f };

    public static Material Metal { get; } = Material.Plain with { Gloss = 0.8f };

    public static Material Clear { get; } = Material.Plain with { Translucent = true, Gloss = 1 };

    public static Mesh Ball(int index) => Balls[index % Balls.Length];

    /// <summary>A rod along x with a round head past its +x end.</summary>
    public static Mesh Pin(float length, float thickness) => new MeshBuilder().Detail(14)
        .Color(Steel).Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), thickness / 2, bevel: thickness / 4)
        .Color(Steel.Darker(0.1f)).Rod(new(length / 2, 0, 0), new(length / 2 + HeadRadius, 0, 0), thickness * 0.35f)
        .Color(Knob).Sphere(new(length / 2 + HeadRadius, 0, 0), HeadRadius)
        .Build();

    /// <summary>A wall as a rounded plastic bar, a shade darker at its ends.</summary>
    public static Mesh Wall(Vector2 size) => new MeshBuilder().Detail(28)
        .Color(Toy).Gradient(Toy.Darker(0.18f), Vector3.Up * size.Y / 2, -Vector3.Up * size.Y / 2)
        .RoundedBox(Vector3.Zero, new(size, 4), MathF.Min(size.X, size.Y) * 0.45f)
        .Build();

    public static Mesh Cup(Vector2 size, float wall) => new MeshBuilder().Detail(28)
        .Color(Glass)
        .RoundedBox(new(-size.X / 2 + wall / 2, size.Y / 2, 0), new(wall, size.Y, 6), wall * 0.45f)
        .RoundedBox(new(size.X / 2 - wall / 2, size.Y / 2, 0), new(wall, size.Y, 6), wall * 0.45f)
        .RoundedBox(new(0, wall / 2, 0), new(size.X, wall, 6), wall * 0.45f)
        .Color(Color.White.WithAlpha(0.6f)).RoundedBox(new(-size.X / 2 + wall, size.Y * 0.55f, -3.1f), new(0.8f, size.Y * 0.7f, 0.2f), 0.3f)
        .Build();
}
