namespace Tambor.SZPK;

/// <summary>The one track, played at every level: the runner's first number, and the pieces in the order it meets them.</summary>
public sealed record Track(int Runner, TrackPiece[] Pieces)
{
    public static Track Shipped { get; } = ContentFolder.Of<NumberRunnerGame>().Json<Track>("track.json");

    public TrackPiece End => Pieces.Single(piece => piece.Kind == PieceKind.EndCheck);
}
