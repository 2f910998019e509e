namespace Tambor;

/// <summary>One level: its board and the vehicles on it, in the order in which they are placed.</summary>
public sealed record SO_MainLevelInfo(LevelBoard level, IReadOnlyList<CarBase> vehicles)
{
    /// <summary>A new instance of the board at the top of the active scene.</summary>
    public Node Load() => Scenes.Active.Root.Add(level.Build());
}
