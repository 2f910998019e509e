namespace Tambor.Dev.Levels;

/// <summary>
/// A level played under its rules alone, with no scene and no clock. A tapped vehicle leaves the board if nothing stands in
/// its way and a spot is free, and parks there; the queue then boards as far as it can, and full vehicles leave their
/// spots. What the running level spreads over seconds happens here at once, after each tap.
/// </summary>
/// <param name="queue">The colour of each passenger, in the order in which they come.</param>
public sealed class BoardPlay(Puzzle puzzle, IReadOnlyList<int> queue, int openSpots = MainLevelInfo.DefaultOpenSpots)
{
    readonly Bays bays = new(openSpots);

    public Puzzle Puzzle => puzzle;

    public IReadOnlyList<int> Queue => queue;

    /// <summary>The vehicles that have left the board for a spot.</summary>
    public VehicleSet Gone { get; private set; }

    /// <summary>The passengers who have boarded: the first ones of the queue.</summary>
    public int Boarded { get; private set; }

    /// <summary>The colour of the passenger at the head of the queue; null once all have boarded.</summary>
    public int? HeadColour => Boarded < queue.Count ? queue[Boarded] : null;

    public bool IsWon => Seating.IsAllAboard(queue.Count - Boarded, bays.Count);

    public bool IsJammed => HeadColour is { } colour && bays.IsJammed(colour);

    public bool IsOnBoard(int vehicle) => !Gone.Has(vehicle);

    /// <summary>The vehicles that must still leave before this one can, by the way out with the fewest.</summary>
    public VehicleSet Blockers(int vehicle) => puzzle.Vehicles[vehicle].Blockers(Gone);

    /// <summary>It is on the board, and nothing stands in its way.</summary>
    public bool IsFree(int vehicle) => IsOnBoard(vehicle) && Blockers(vehicle).IsEmpty;

    /// <summary>Its colour shows: it never was hidden, or nothing stands in front of it any more.</summary>
    public bool IsSeen(int vehicle) => !puzzle.Vehicles[vehicle].IsHidden || Blockers(vehicle).IsEmpty;

    public TapOutcome Tap(int vehicle)
    {
        if (!IsOnBoard(vehicle)) return TapOutcome.Gone;
        if (!Blockers(vehicle).IsEmpty) return TapOutcome.Bumps;
        if (bays.Park(puzzle.Vehicles[vehicle].Offer) < 0) return TapOutcome.NoSpot;
        Gone += vehicle;
        while (HeadColour is { } colour && bays.TryBoard(colour)) Boarded++;
        return TapOutcome.Parks;
    }
}
