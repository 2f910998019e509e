namespace Tambor.Dev.Levels;

/// <summary>The pattern in which vehicles lie along or across the grid.</summary>
enum Weave
{
    Mixed,

    /// <summary>In rings round the middle.</summary>
    Rings,

    /// <summary>Towards and away from the middle.</summary>
    Rays,

    /// <summary>In blocks that alternate, like a basket's.</summary>
    Basket,
}
