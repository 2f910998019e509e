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
    static readonly Color Frost = Color.Hex(0xD4F1FF, 0.85f);
    static readonly Color Tint = Color.Hex(0xB8E6FF, 0.18f);
    static readonly Color Rim = Color.Hex(0xF4FBFF, 0.9f);

    /// <summary>How much darker a rail is on its underside than on top.</summary>
    const float RailShade = 0.28f;

    const float GleamAlpha = 0.55f;

    const float ShadowAlpha = 0.28f, ShadowFeather = 2.4f;

    /// <summary>The cup's base is thicker than its sides, as a glass's is.</summary>
    const float BaseHeight = 2.2f;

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

    /// <summary>A wall as a round plastic rail, paler on its upper side, where the light falls.</summary>
    public static Mesh Wall(Vector2 size)
    {
        var (along, radius) = size.X >= size.Y ? (Vector3.UnitX * (size.X / 2), size.Y / 2) : (Vector3.UnitY * (size.Y / 2), size.X / 2);
        var end = along.Length() - radius;
        var axis = Vector3.Normalize(along);
        var across = size.X >= size.Y ? Vector3.UnitY : -Vector3.UnitX;
        return new MeshBuilder().Detail(20)
            .Color(Toy).Gradient(Toy.Darker(RailShade), across * radius, -across * radius)
            .Capsule(-axis * end, axis * end, radius)
            .Build();
    }

    /// <summary>A soft patch the shape of a wall, drawn behind it.</summary>
    public static Mesh Shadow(Vector2 size) => new MeshBuilder().Detail(20)
        .Color(Palette.Ink.WithAlpha(ShadowAlpha)).Group(mesh => mesh.Turn(pitch: -90)
            .SoftShadow(Vector3.Zero, size + new Vector2(ShadowFeather / 2), ShadowFeather, MathF.Min(size.X, size.Y)))
        .Build();

    /// <summary>The shadows of the cup's sides and base; the glass between them casts none.</summary>
    public static Mesh CupShadow(Vector2 size, float wall) => new MeshBuilder().Detail(20)
        .Color(Palette.Ink.WithAlpha(ShadowAlpha)).Group(mesh => mesh.Turn(pitch: -90)
            .SoftShadow(new(-size.X / 2 + wall / 2, 0, size.Y / 2), new(wall + ShadowFeather / 2, size.Y), ShadowFeather, wall)
            .SoftShadow(new(size.X / 2 - wall / 2, 0, size.Y / 2), new(wall + ShadowFeather / 2, size.Y), ShadowFeather, wall)
            .SoftShadow(new(0, 0, BaseHeight / 2), new(size.X, BaseHeight + ShadowFeather / 2), ShadowFeather, wall))
        .Build();

    /// <summary>
    /// A glass cup: clear sides with a lit rim, a faint tint behind the balls it holds, a thick frosted base and a gleam down
    /// one side.
    /// </summary>
    public static Mesh Cup(Vector2 size, float wall)
    {
        var (left, right) = (-size.X / 2 + wall / 2, size.X / 2 - wall / 2);
        return new MeshBuilder().Detail(24)
            .Color(Glass).Gradient(Glass.Darker(RailShade), new(0, size.Y, 0), Vector3.Zero)
            .RoundedBox(new(left, size.Y / 2, 0), new(wall, size.Y, 6), wall * 0.45f)
            .RoundedBox(new(right, size.Y / 2, 0), new(wall, size.Y, 6), wall * 0.45f)
            .Color(Frost).Gradient(Frost.Darker(RailShade), new(0, BaseHeight, 0), Vector3.Zero)
            .RoundedBox(new(0, BaseHeight / 2, 0), new(size.X, BaseHeight, 7), wall * 0.6f)
            .Color(Tint).RoundedBox(new(0, size.Y / 2 + BaseHeight / 2, 3.5f), new(size.X - wall, size.Y - BaseHeight, 0.2f), wall)
            .Color(Rim).Capsule(new(left - wall * 0.2f, size.Y, 0), new(left + wall * 0.2f, size.Y, 0), wall * 0.6f)
            .Capsule(new(right - wall * 0.2f, size.Y, 0), new(right + wall * 0.2f, size.Y, 0), wall * 0.6f)
            .Color(Color.White.WithAlpha(GleamAlpha))
            .RoundedBox(new(left + wall, size.Y * 0.55f, -3.1f), new(0.8f, size.Y * 0.6f, 0.2f), 0.3f)
            .RoundedBox(new(right - wall, size.Y * 0.5f, -3.1f), new(0.5f, size.Y * 0.3f, 0.2f), 0.2f)
            .Build();
    }
}
