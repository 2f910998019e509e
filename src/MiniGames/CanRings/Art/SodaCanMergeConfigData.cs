namespace Tambor.SodaCanMergeGame;

/// <summary>The cans' colour table: colour i is drawn with look i, and the game deals the colours 0 to 9.</summary>
public sealed class SodaCanMergeConfigData
{
    /// <summary>The look of a can of each colour, in colour order.</summary>
    public IReadOnlyList<Mesh> Materials { get; } = [.. Enumerable.Range(0, CanArt.ColorCount).Select(CanArt.Can)];

    public int MaxColor => Materials.Count;
}
