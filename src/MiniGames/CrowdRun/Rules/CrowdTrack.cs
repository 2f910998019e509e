namespace Tambor.RunnerM;

/// <summary>One gate of a pair: its operation, as its picture is named, and the whole number written on it.</summary>
public sealed record CrowdGate(string Expression, int Number)
{
    public int? Calculate(int n) => GateMath.Calculate(Expression, Number, n);
}

/// <summary>A pair of gates across the track at <paramref name="Z"/>, one on each side.</summary>
public sealed record GateRow(float Z, CrowdGate Left, CrowdGate Right)
{
    public CrowdGate Side(bool right) => right ? Right : Left;
}

/// <summary>Something on the track that kills the figures that run into it: "spikes" or a "spinner".</summary>
/// <param name="Size">The width of the spikes across the track, or the length of the spinner's bar.</param>
public sealed record Hazard(string Kind, float X, float Z, float Size)
{
    public const string Spikes = "spikes", Spinner = "spinner";
}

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
