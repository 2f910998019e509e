using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>What a tap did: the car, how its drive ended, where it started and stopped, who boarded and what stopped it.</summary>
/// <param name="To">Where the nose stopped; for a car that left, the first cell off the board.</param>
/// <param name="Boarded">The cells of the people who boarded, in the order of boarding.</param>
/// <param name="Blocker">The cell of what it met: the thing at its nose when refused, or what it bumped into.</param>
public sealed record Drive(int Car, DriveEnd End, GridPos From, GridPos To, IReadOnlyList<GridPos> Boarded, GridPos? Blocker)
{
    /// <summary>The tap was accepted, and spends a step.</summary>
    public bool IsAccepted => End != DriveEnd.Refused;

    public bool HasLeft => End is DriveEnd.Left or DriveEnd.FreePath;

    /// <summary>How many cells the nose travelled on the board.</summary>
    public int Cells => Math.Abs(To.X - From.X) + Math.Abs(To.Y - From.Y);
}
