namespace Tambor.SZPK;

/// <summary>
/// What a track must hold to be run: a runner's number and numbers on the track that five digits show, pieces of a known
/// kind on the road, none two on one spot, one end gate past them all, and some way along the lanes that passes it.
/// </summary>
public static class LevelCheck
{
    public static IEnumerable<string> Problems(Track track)
    {
        List<string> problems = [];
        if (track.Pieces is null) return ["the track has no list of pieces."];
        if (track.Runner < 1 || track.Runner > NumberRules.Largest)
            problems.Add($"the runner's number {track.Runner} is not between 1 and {NumberRules.Largest}.");
        var ends = track.Pieces.Count(piece => piece.Kind == PieceKind.EndCheck);
        if (ends != 1) problems.Add($"the track has {ends} end gates, not one.");
        for (var i = 0; i < track.Pieces.Length; i++)
        {
            var piece = track.Pieces[i];
            var at = $"piece {i + 1}, a {piece.Kind} at {piece.X}, {piece.Z},";
            if (!Enum.IsDefined(piece.Kind)) problems.Add($"piece {i + 1} is of no kind {(int)piece.Kind}.");
            else if (piece.Z <= 0 || MathF.Abs(piece.X) > TrackSizes.RoadHalfWidth) problems.Add($"{at} is off the road.");
            else if (piece.Kind is PieceKind.Num or PieceKind.EndCheck && (piece.Value < 1 || piece.Value > NumberRules.Largest))
                problems.Add($"{at} holds {piece.Value}, not between 1 and {NumberRules.Largest}.");
            else if (piece.Kind == PieceKind.Geli && piece.Length <= 0) problems.Add($"{at} has no length.");
        }

        if (problems.Count > 0) return problems;
        var end = track.End;
        for (var i = 0; i < track.Pieces.Length; i++)
        {
            var piece = track.Pieces[i];
            if (piece.Kind != PieceKind.EndCheck && (piece.Kind == PieceKind.Geli ? piece.End : piece.Z) >= end.Z)
                problems.Add($"piece {i + 1}, a {piece.Kind} at {piece.Z}, lies past the end gate at {end.Z}.");
            for (var j = 0; j < i; j++)
            {
                if (Overlap(track.Pieces[j], piece)) problems.Add($"pieces {j + 1} and {i + 1} stand on one spot, at {piece.X}, {piece.Z}.");
            }
        }

        if (problems.Count == 0 && LaneSearch.Best(track) is { Wins: false } best)
            problems.Add($"no way along the lanes reaches the end gate's {end.Value}; the best brings {best.Final}.");
        return problems;
    }

    /// <summary>Two pieces of a row whose boxes meet across the road; walls and the end gate lie across the rows.</summary>
    static bool Overlap(TrackPiece a, TrackPiece b)
    {
        if (a.Z != b.Z || a.Kind is PieceKind.Geli or PieceKind.EndCheck || b.Kind is PieceKind.Geli or PieceKind.EndCheck) return false;
        return MathF.Abs(a.X - b.X) < TrackSizes.BoxOf(a).HalfWidth + TrackSizes.BoxOf(b).HalfWidth;
    }
}
