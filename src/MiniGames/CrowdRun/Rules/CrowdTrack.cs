namespace Tambor.RunnerM;

/// <summary>One level's track: the gate pairs, the hazards between them, and the finish with its target.</summary>
/// <param name="Length">Where the finish line stands; the crowd starts at 0.</param>
public sealed record CrowdTrack(string Name, int Target, float Length, GateRow[] Gates, Hazard[] Hazards)
{
    static readonly (CrowdTrack[] Tracks, string? Problem) Shipped = Read();

    /// <summary>
    /// Level n plays the track at n modulo their count, so the first level plays the second, the easiest. None when the
    /// file cannot be read.
    /// </summary>
    public static IReadOnlyList<CrowdTrack> All => Shipped.Tracks;

    /// <summary>What the reader could not read in the tracks' file, which refuses every level; null when it read them.</summary>
    public static string? ReadProblem => Shipped.Problem;

    /// <summary>The track that level <paramref name="level"/> plays, of those shipped.</summary>
    public static CrowdTrack Of(int level) => All[At(level)];

    /// <summary>The place in the list of the track that level <paramref name="level"/> plays.</summary>
    public static int At(int level) => LevelCycle.ByNumber(level, All.Count);

    /// <summary>The tracks that the run plays: the shipped ones, read once, which a test may swap for a broken copy.</summary>
    public static List<CrowdTrack> InPlay => PerRun<Tracks>.Value.List;

    static (CrowdTrack[], string?) Read()
    {
        try
        {
            return (ContentFolder.Of<CrowdRunGame>().Json<CrowdTrack[]>("tracks.json"), null);
        }
        catch (InvalidDataException unread)
        {
            return ([], unread.Message);
        }
    }

    /// <summary>The run's own list of the tracks.</summary>
    public sealed class Tracks
    {
        public List<CrowdTrack> List { get; } = [.. All];
    }
}
