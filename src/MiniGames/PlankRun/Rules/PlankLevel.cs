using System.Text.Json.Serialization;
using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// One track: stretches of road and the gaps between them, in turn from the start (<see cref="Road"/> begins and ends with
/// road), the planks lying on it and the gates across it. The finish stands near the end of the last stretch.
/// </summary>
public sealed record PlankLevel(string Name, float[] Road, PlankRow[] Planks, GatePair[] Gates)
{
    /// <summary>How far before the end of the road the finish stands.</summary>
    public const float FinishBeforeEnd = 6;

    /// <summary>Where the car waits for the first press.</summary>
    public const float StartZ = 3;

    /// <summary>Picked by the level number modulo their count, so the first is played after all the others.</summary>
    /// <remarks>A track whose record cannot be read stands in its place, refused by its check.</remarks>
    public static IReadOnlyList<PlankLevel> All { get; } = Read(ContentFolder.Of<PlankRunGame>().Text(LevelCheck.File));

    /// <summary>The tracks of a file's text, each record read alone.</summary>
    public static IReadOnlyList<PlankLevel> Read(string text) =>
        ContentJson.ReadEach(LevelCheck.File, text, unread => new PlankLevel("", [], [], []) { Unread = unread });

    /// <summary>Why the file's record could not be read, naming the line; null for a track that was read.</summary>
    [JsonIgnore]
    public string? Unread { get; init; }

    public static PlankLevel Of(int level) => All[LevelCycle.ByNumber(level, All.Count)];

    /// <summary>The stretches of road, from the start.</summary>
    public IEnumerable<TrackSpan> Pieces => Stretches(road: true);

    /// <summary>The gaps between them, each needing a plank a unit of its length.</summary>
    public IEnumerable<TrackSpan> Gaps => Stretches(road: false);

    public float Length => Road.Sum();

    public float FinishZ => Length - FinishBeforeEnd;

    IEnumerable<TrackSpan> Stretches(bool road)
    {
        var z = 0f;
        for (var i = 0; i < Road.Length; i++)
        {
            if ((i % 2 == 0) == road) yield return new TrackSpan(z, Road[i]);
            z += Road[i];
        }
    }
}
