namespace Tambor;

/// <summary>A segment of the passengers' colour sequence. Colours mix only within a segment, so a longer one is harder.</summary>
/// <param name="percent">The most that it holds, as a share of all the passengers being dealt.</param>
public readonly record struct LevelDiff(float percent);
