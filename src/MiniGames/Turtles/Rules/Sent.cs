namespace Tambor.TurtlesTouch;

/// <summary>A bag sent to a slot and the turtle that it opened into.</summary>
public readonly record struct Placed(int Slot, int Colour, bool IsLucky);

/// <summary>
/// All that one send decides: the bags placed in slot order, the looks at the board that followed, one after another, and
/// how the send ended, with the slots swept into the box when that was the finish.
/// </summary>
public sealed record Sent(IReadOnlyList<Placed> Placed, IReadOnlyList<Match> Matches, RoundPhase Phase, IReadOnlyList<int> Swept)
{
    public int LuckyBags => Placed.Count(placed => placed.IsLucky);
}
