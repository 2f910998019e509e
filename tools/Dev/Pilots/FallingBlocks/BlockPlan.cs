namespace Tambor.Dev;

/// <summary>
/// Where a piece is to go: how many turns from its rotation now, and the column its layout's left edge goes to; and how many
/// steps of the clock it falls by itself before a hand has it there and drops it.
/// </summary>
public sealed record BlockPlan(int Turns, int Shift, int Rotation, int Column, int Falls = 0)
{
    public override string ToString() => $"fall {Falls}, turn {Turns}, shift {Shift:+0;-0;0} to rotation {Rotation}, column {Column}";
}
