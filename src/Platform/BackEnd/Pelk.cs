using Tambor.Velmor.Bridge;

namespace Tambor.Velmor;

/// <summary>Starts the back-end SDK. The game's own start-up does not, so progress stays on the device.</summary>
public sealed class Pelk : PelkBase
{
    /// <summary>The desktop cannot log in by itself, so a login comes about only with a <paramref name="code"/>.</summary>
    public static void Init(string? gid, LoggerLevel loggerLevel = LoggerLevel.OFF, string version = "1.0.0", string? code = null)
    {
        GF.Pelk = new CSBridge();
        GF.Pelk.Log("===Error:当前平台与gid不对应===");
        SdkInit(new SdkOption(gid, loggerLevel, version, code));
    }
}
