namespace Tambor.Tessaly;

/// <summary>The console library's base switch: whether messages go straight to the engine's log.</summary>
public sealed class ConstDataInfo : Singleton<ConstDataInfo>
{
    /// <summary>Messages go straight to the engine's log rather than to the build log.</summary>
    public bool S_EDITOR { get; set; } = true;
}
