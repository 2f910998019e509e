namespace Tambor.MiniGame_HousePuzzle;

/// <summary>What a marked object is to a piece that overlaps it: a piece is on <see cref="Grid"/>, the house on <see cref="Outline"/>.</summary>
enum e_EntityLayer
{
    Default,
    Map,
    Outline,
    Grid,
}
