namespace Tambor.Art;

/// <summary>
/// The shared particle effects, sized for a piece one unit wide. Scale the node to suit (about 100 on a canvas), and set the
/// emitter's colour to tint one.
/// </summary>
public static class Effects
{
    static readonly Picture Cloud = Shape("cloud", """
        <circle cx="22" cy="38" r="20" fill="#C9D0E4"/><circle cx="43" cy="38" r="19" fill="#C9D0E4"/>
        <circle cx="32" cy="23" r="20"/><circle cx="20" cy="34" r="16"/><circle cx="43" cy="34" r="16"/>
        """);

    static readonly Picture Star = Shape("star", """
        <path d="M32 6 40 23 58 25 45 38 48 57 32 48 16 57 19 38 6 25 24 23Z"
              stroke="#E8A870" stroke-width="5" stroke-linejoin="round"/>
        """);

    static readonly Picture Glint = Shape("glint", """<path d="M32 0Q37 27 64 32Q37 37 32 64Q27 37 0 32Q27 27 32 0Z"/>""");
    static readonly Picture Dot = Shape("dot", """<circle cx="32" cy="32" r="18"/>""");
    static readonly Picture Hoop = Shape("hoop",
        """<circle cx="32" cy="32" r="29" fill="none" stroke="#fff" stroke-width="5"/>""");
    static readonly Picture Slip = Shape("slip", """<rect x="4" y="16" width="56" height="32" rx="6"/>""");

    static readonly Picture Streamer = Shape("streamer", """
        <path d="M6 40Q16 12 26 32T46 30 58 26" fill="none" stroke="#fff" stroke-width="11" stroke-linecap="round"/>
        """);

    /// <summary>Every picture that the effects scatter, to be read before the first of them plays.</summary>
    public static IEnumerable<Picture> Pictures => [Cloud, Star, Glint, Dot, Hoop, Slip, Streamer];

    /// <summary>A stream of little clouds left behind a moving thing.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Pictures = [Cloud],
        Colors = [Color.White.WithAlpha(0.85f)],
        Rate = 36,
        Life = (0.3f, 0.5f),
        Speed = (0.3f, 0.9f),
        Size = (0.22f, 0.4f),
        EndSize = 2,
        Spread = 70,
        Source = new(0.55f, 0, 0.2f),
        Spin = 90,
        FadeOut = 0.7f,
    };

    /// <summary>Stars knocked out by a collision.</summary>
    public static readonly ParticleStyle Bump = new()
    {
        Pictures = [Star],
        Colors = [Palette.Yellow, Color.Hex(0xFFF08A)],
        Burst = 7,
        Life = (0.4f, 0.6f),
        Speed = (4, 6.5f),
        Size = (0.4f, 0.65f),
        EndSize = 0.4f,
        Spread = 85,
        Gravity = 5,
        Drag = 4.5f,
        Spin = 400,
        FadeOut = 0.25f,
    };

    /// <summary>A glittering burst, for something completed or won.</summary>
    public static readonly ParticleStyle Sparkle = Bump with
    {
        Pictures = [Glint, Glint, Star, Dot],
        Colors = [Color.White, Palette.Yellow, Color.Hex(0xFFF08A)],
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (3, 8),
        Size = (0.3f, 0.6f),
        EndSize = 0.1f,
        Spread = 110,
        Gravity = 1,
        Spin = 160,
    };

    /// <summary>A puff of smoke, for something that appears or vanishes.</summary>
    public static readonly ParticleStyle Puff = Dust with
    {
        Colors = [Color.White],
        Burst = 10,
        Rate = 0,
        Speed = (2.5f, 4.5f),
        Size = (0.35f, 0.55f),
        EndSize = 1.6f,
        Spread = 180,
        Source = default,
        Drag = 6,
    };

    /// <summary>Rings that spread from something unlocked.</summary>
    public static readonly ParticleStyle Ring = new()
    {
        Pictures = [Hoop],
        Burst = 1,
        Rate = 7,
        Duration = 0.2f,
        Life = (0.55f, 0.55f),
        Size = (0.4f, 0.4f),
        EndSize = 7,
        FadeOut = 0.7f,
    };

    /// <summary>One shot of a party popper along the node's up, for a canvas or a camera that looks along z.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Pictures = [Slip, Slip, Slip, Streamer, Dot],
        Colors = Palette.Pieces,
        Burst = 70,
        Life = (1.8f, 2.8f),
        Speed = (8, 30),
        Size = (0.26f, 0.46f),
        Spread = 32,
        Planar = true,
        Gravity = 9,
        Drag = 2.4f,
        Spin = 240,
        Flutter = 1.6f,
        FadeOut = 0.2f,
    };

    /// <summary>Confetti falling without end from a line 11 wide, which spans a canvas at a scale of 100.</summary>
    public static readonly ParticleStyle ConfettiRain = Confetti with
    {
        Burst = 0,
        Rate = 22,
        Life = (3.5f, 5),
        Speed = (2, 6),
        Direction = -Vector3.Up,
        Spread = 60,
        Source = new(11, 0, 0),
    };

    /// <summary>
    /// Plays a burst once at a world point, on a node under <paramref name="parent"/> that then parks itself for the next
    /// burst of the style. The caller may set the emitter's order and clock; each burst starts from the defaults.
    /// </summary>
    public static Node Play(ParticleStyle style, Node parent, Vector3 position, float scale = 1, Color? tint = null)
    {
        var pool = EffectPool.OfActiveScene();
        var node = pool.Take(style, parent) ?? parent.Add(EffectPool.Make(style));
        var particles = node.Get<Particles>();
        (particles.Color, particles.Order, particles.Unscaled, particles.Emitting) = (tint ?? Color.White, 0, false, true);
        (node.Position, node.WorldScale) = (position, new Vector3(scale));
        node.OnLayer(parent.Layer);
        pool.ParkWhenOver(style, node, particles);
        return node;
    }

    /// <summary>
    /// Readies nodes in the active scene for this many bursts of a style at once, so that bursts that overlap in play make
    /// none. A game calls it as it builds a level.
    /// </summary>
    public static void Stock(ParticleStyle style, int count) => EffectPool.OfActiveScene().Stock(style, count);

    static Picture Shape(string name, string elements) =>
        Picture.Draw($"particle {name}", 64, 64, $"""<g fill="#fff">{elements}</g>""");
}
