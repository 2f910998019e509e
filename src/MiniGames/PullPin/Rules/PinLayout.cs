namespace Tambor.pinminigame;

/// <summary>
/// A layout as plain numbers, in its own units, each ten of the game's pixels: the balls at rest on the pins, the walls and
/// the cup, whose bottom middle is <see cref="Cup"/>.
/// </summary>
public sealed record PinLayout(
    int Index,
    float BallRadius,
    IReadOnlyList<Vector2> Balls,
    IReadOnlyList<PinPlace> Pins,
    IReadOnlyList<WallPlace> Walls,
    Vector2 Cup,
    Vector2 CupSize);
