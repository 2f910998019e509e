namespace Tambor.Tessaly;

/// <summary>The console's switches: one for each origin of messages, and one for the build log.</summary>
public sealed class ConstLogDataInfo : Singleton<ConstLogDataInfo>
{
    // The names of the sinks, one for each family and one for the build log, which write nowhere of their own yet.
    public const string DLLLOGPATH = "Tessaly_Debug_DLL_Log";
    public const string CLIENTLOGPATH = "Tessaly_Debug_ClientLog";
    public const string SERVERLOGPATH = "Tessaly_Debug_ServerLog";
    public const string BUILDLOGPATH = "Tessaly_Debug_Build_Log";
    public const string BUILDLOGFILE = "Debug Log/Log";

    public bool S_DLLLOG { get; set; }

    public bool S_CLIENTLOG { get; set; } = true;

    public bool S_SERVERLOG { get; set; } = true;

    /// <summary>The build log prints what it is given.</summary>
    public bool S_BUILDLOG { get; set; }
}
