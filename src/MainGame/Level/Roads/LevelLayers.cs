namespace Tambor;

/// <summary>The layers that the main puzzle's rays look at.</summary>
public static class LevelLayers
{
    /// <summary>What blocks a vehicle: the other vehicles.</summary>
    public static Layer DotDrive => new(8);

    public static Layer Road => new(9);
}
