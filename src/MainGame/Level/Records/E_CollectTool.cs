namespace Tambor;

/// <summary>The kinds of vehicle container.</summary>
public enum E_CollectTool
{
    /// <summary>A garage.</summary>
    CheKu,

    /// <summary>A conveyor.</summary>
    ChuangSongDai,
}
