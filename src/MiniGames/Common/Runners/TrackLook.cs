namespace Tambor.MiniGames;

/// <summary>
/// The colours and measures of a runner's road: its top, its lane lines, the kerbs along both edges with their stripes, and
/// the sides. <see cref="Top"/> is the road's surface over a piece's node, so that a game can place things on it by the
/// piece's height.
/// </summary>
public sealed record TrackLook(Color Road, Color Line, Color Kerb, Color KerbStripe, Color Side)
{
    public float Width { get; init; } = 5;

    public float Thickness { get; init; } = 0.6f;

    public float Top { get; init; }

    /// <summary>How many lanes the lines part the road into.</summary>
    public int Lanes { get; init; } = 2;

    /// <summary>The width of one kerb, inside <see cref="Width"/>, and how far it stands above the road.</summary>
    public float KerbWidth { get; init; } = 0.3f;

    public float KerbHeight { get; init; } = 0.12f;
}
