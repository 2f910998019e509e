namespace Tambor.MiniGames;

/// <summary>The two tints of a runner's gates, one for a gate that helps and one for a gate that costs, and their frame.</summary>
public sealed record GateLook(Color Good, Color Bad, Color Frame)
{
    /// <summary>Blue for help and red for harm, on white posts.</summary>
    public static GateLook Standard => new(Palette.Blue, Palette.Red, Color.White);

    public float Height { get; init; } = 2.2f;

    /// <summary>How much of the panel's colour shows through; the rest is see-through.</summary>
    public float Glass { get; init; } = 0.55f;

    public Color Tint(bool good) => good ? Good : Bad;
}
