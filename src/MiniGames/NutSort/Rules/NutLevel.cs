namespace Tambor.NDMGM;

/// <summary>One level template: fewer spare bolts and shorter runs of one colour make it harder.</summary>
public sealed record NutLevel(int EmptyBolts, float SameColorProbability)
{
    /// <summary>One for each colour.</summary>
    public const int DealtBolts = 5;

    /// <summary>Picked by the level number modulo their count, so the first is played last.</summary>
    public static IReadOnlyList<NutLevel> All { get; } =
        ContentFolder.Of<NutSortGame>().Json<NutLevel[]>("levels.json");
}
