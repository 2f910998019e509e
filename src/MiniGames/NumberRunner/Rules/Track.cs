namespace Tambor.SZPK;

/// <summary>The one track, played at every level: the runner's first number, and the pieces in the order it meets them.</summary>
public sealed record Track(int Runner, TrackPiece[] Pieces)
{
    static readonly (Track Track, string? Problem) Read = ReadShipped();

    /// <summary>The shipped track; an empty one when its file cannot be read.</summary>
    public static Track Shipped => Read.Track;

    /// <summary>What the check finds wrong with the shipped track, found once, ahead of the first level, since it searches the lanes.</summary>
    public static IReadOnlyList<string> ShippedProblems => ShippedCheck.Value;

    static readonly Lazy<IReadOnlyList<string>> ShippedCheck =
        new(() => Read.Problem is { } unread ? [unread] : [.. LevelCheck.Problems(Shipped)]);

    static (Track, string?) ReadShipped()
    {
        try
        {
            return (ContentFolder.Of<NumberRunnerGame>().Json<Track>("track.json"), null);
        }
        catch (InvalidDataException unread)
        {
            return (new Track(0, []), unread.Message);
        }
    }

    public TrackPiece End => Pieces.Single(piece => piece.Kind == PieceKind.EndCheck);

    /// <summary>The track that the run plays: the shipped one, which a test may swap for a broken copy.</summary>
    public static Track InPlay
    {
        get => PerRun<Played>.Value.Track;
        set => PerRun<Played>.Value.Track = value;
    }

    /// <summary>The run's track in play, and what its check found, kept for the track that it checked.</summary>
    public sealed class Played
    {
        public Track Track { get; set; } = Shipped;

        (Track Checked, List<string> Problems)? last;

        /// <summary>The check of the track in play, run once for each track.</summary>
        public IReadOnlyList<string> Problems()
        {
            if (ReferenceEquals(Track, Shipped)) return ShippedProblems;
            if (last is not { } found || !ReferenceEquals(found.Checked, Track)) last = found = (Track, [.. LevelCheck.Problems(Track)]);
            return found.Problems;
        }
    }
}
