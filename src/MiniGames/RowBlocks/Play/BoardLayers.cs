namespace Tambor.SBMGM;

/// <summary>The board's two layers: blocks and the floor stand on the first, and the trigger lines see the second.</summary>
public static class BoardLayers
{
    public static readonly Layer Layer9 = new(9);

    public static readonly Layer Layer10 = new(10);

    /// <summary>Half-unit snapping, a value exactly halfway going to the even one: 0.3 → 0.5, 0.25 → 0, 0.75 → 1.</summary>
    public static float RoundToNearestHalf(float v) => MathF.Round(2 * v, MidpointRounding.ToEven) / 2;
}
