namespace Tambor;

/// <summary>A vehicle as the rules see it at the start of a level.</summary>
/// <param name="Place">Where it stands, or will stand when it has come out of its garage; null on a conveyor.</param>
/// <param name="Ways">It can leave once every vehicle of any one of these sets has left.</param>
public sealed record BoardVehicle(int Colour, int Seats, int Layer, bool IsHidden, Footprint? Place, IReadOnlyList<VehicleSet> Ways)
{
    public SeatOffer Offer => new(Colour, Seats);

    /// <summary>The fewest vehicles that still stand in its way.</summary>
    public VehicleSet Blockers(VehicleSet gone)
    {
        var fewest = Ways[0] - gone;
        for (var i = 1; i < Ways.Count; i++)
        {
            if ((Ways[i] - gone).Count < fewest.Count) fewest = Ways[i] - gone;
        }

        return fewest;
    }
}
