namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The physics layers of the well: blocks' roots, the blocks' row probes, and the bridge.</summary>
static class EntityLayer
{
    /// <summary>The engine's layers have numbers; the game's own begin above those that the engine and the kit use.</summary>
    const int FirstLayer = 8;

    /// <summary>The root of every block, which the finger picks and the side probes meet.</summary>
    public static readonly Layer Grid1 = new(FirstLayer);

    /// <summary>What the row detectors see of a block.</summary>
    public static readonly Layer Item = new(FirstLayer + 1);

    public static readonly Layer Bridge = new(FirstLayer + 2);
}
