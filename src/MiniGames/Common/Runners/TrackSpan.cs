namespace Tambor.MiniGames;

/// <summary>A stretch of a runner's track along z: where it starts and how long it is.</summary>
public readonly record struct TrackSpan(float Start, float Length)
{
    public float End => Start + Length;

    public float Middle => Start + Length / 2;
}
