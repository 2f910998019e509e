namespace Tambor.MiniGame_HousePuzzle;

/// <summary>
/// A house's pieces as the level plays them: where each lies, whether it is in its place, and what a drop does, a piece's
/// zone over another's sending it back. The scene's pieces ask it at every drop, and the house is built when every piece is
/// in its place.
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

    public bool IsPlaced(int piece) => placed[piece];

    /// <summary>Where a piece lies when no finger holds it.</summary>
    public Vector3 At(int piece) => at[piece];

    /// <summary>What a drop of the piece at the point would do, with nothing moved.</summary>
    public DropKind Outcome(int piece, Vector3 point)
    {
        var (spot, zone) = (Pieces[piece], Pieces[piece].ZoneAt(point));

        // A loop, not a query: it runs every frame of a drag.
        var overPiece = false;
        for (var other = 0; other < Pieces.Count && !overPiece; other++) overPiece = other != piece && Pieces[other].ZoneAt(at[other]).Overlaps(zone);
        return Jigsaw.Drop(overPiece, Vector3.Distance(point, spot.CorrectPos), spot.DisLen, zone.Overlaps(HouseLayout.Outline));
    }

    /// <summary>Drops a piece at a point: where it goes by the rule, and it stays where it was when the drop is refused.</summary>
    public DropKind Drop(int piece, Vector3 point)
    {
        var kind = Outcome(piece, point);
        if (kind == DropKind.Rejected) return kind;
        (at[piece], placed[piece]) = kind == DropKind.Placed ? (Pieces[piece].CorrectPos, true) : (point, false);
        return kind;
    }
}
