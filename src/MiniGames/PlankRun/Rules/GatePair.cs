namespace Tambor.CZPK;

/// <summary>Two gates side by side across the road at <see cref="Z"/>, one a lane: passing one shuts the other.</summary>
public sealed record GatePair(float Z, string Left, string Right)
{
    public GateRule this[Lane lane] => GateRule.Parse(lane == Lane.Left ? Left : Right);
}
