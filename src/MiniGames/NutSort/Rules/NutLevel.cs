namespace Tambor.NDMGM;

/// <summary>One level template: fewer spare bolts and shorter runs of one colour make it harder.</summary>
public sealed record NutLevel(int EmptyBolts, float SameColorProbability)
{
    public const string File = "levels.json";

    /// <summary>One for each colour.</summary>
    public const int DealtBolts = 5;

    /// <summary>As many bolts as stand a nut's width apart on the bench's rail.</summary>
    public const int MostBolts = 8;

    /// <summary>Picked by the level number modulo their count, so the first is played last.</summary>
    public static IReadOnlyList<NutLevel> All => Shipped.Value;

    /// <summary>Read once; a file that does not fit is refused each time it is asked for, naming its line.</summary>
    static readonly Lazy<NutLevel[]> Shipped = new(() => ContentFolder.Of<NutSortGame>().Json<NutLevel[]>(File));

    /// <summary>The template of a level number among <paramref name="levels"/>.</summary>
    public static int RowOf(IReadOnlyList<NutLevel> levels, int level) => LevelCycle.ByNumber(level, levels.Count);
}
