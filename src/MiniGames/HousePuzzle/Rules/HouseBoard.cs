namespace Tambor.MiniGame_HousePuzzle;

/// <summary>
/// A house's pieces on paper, for the search and the tests: where each lies, and a drop by the rule that the scene's
/// pieces follow, a piece's zone over another's sending it back. The house is built when every piece is in its place.
/// </summary>
public sealed class HouseBoard
{
    readonly Vector3[] at;
    readonly bool[] placed;

    public HouseBoard(House house)
    {
        Pieces = HouseLayout.Pieces(house);
        at = [.. Pieces.Select(piece => piece.InitPos)];
        placed = new bool[Pieces.Count];
    }

    public IReadOnlyList<PieceSpot> Pieces { get; }

    public bool IsWon => Array.TrueForAll(placed, isPlaced => isPlaced);

    /// <summary>Drops a piece at a point: where it goes by the rule, and it stays where it was when the drop is refused.</summary>
    public DropKind Drop(int piece, Vector3 point)
    {
        var (spot, zone) = (Pieces[piece], Pieces[piece].ZoneAt(point));
        var overPiece = Enumerable.Range(0, Pieces.Count).Any(other => other != piece && Pieces[other].ZoneAt(at[other]).Overlaps(zone));
        var kind = Jigsaw.Drop(overPiece, Vector3.Distance(point, spot.CorrectPos), spot.DisLen, zone.Overlaps(HouseLayout.Outline));
        if (kind == DropKind.Rejected) return kind;
        (at[piece], placed[piece]) = kind == DropKind.Placed ? (spot.CorrectPos, true) : (point, false);
        return kind;
    }
}
