namespace Tambor.Dev;

/// <summary>A drop at a moment of play: the tile of line <c>StartLine</c>, place <c>StartPosition</c> onto the other.</summary>
/// <param name="Seconds">Since the board was readied.</param>
public readonly record struct WallMove(float Seconds, int StartLine, int StartPosition, int EndLine, int EndPosition)
{
    public override string ToString() => $"{Seconds:0.0}s [{StartPosition},{StartLine}]→[{EndPosition},{EndLine}]";
}
