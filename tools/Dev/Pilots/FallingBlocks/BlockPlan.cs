namespace Tambor.Dev;

/// <summary>Where a piece is to go: how many turns from its rotation now, and the column its layout's left edge goes to.</summary>
public sealed record BlockPlan(int Turns, int Shift, int Rotation, int Column)
{
    public override string ToString() => $"turn {Turns}, shift {Shift:+0;-0;0} to rotation {Rotation}, column {Column}";
}
