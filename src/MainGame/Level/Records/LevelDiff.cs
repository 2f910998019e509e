namespace Tambor;

/// <summary>A segment of the passengers' colour sequence. Colours mix only within a segment, so a longer one is harder.</summary>
/// <param name="percent">The most that it holds, as a share of all the passengers being dealt.</param>
/// <param name="typeCount">A number of colours that a level file may carry. Nothing in the game reads it.</param>
public readonly record struct LevelDiff(float percent, int typeCount = 0);
