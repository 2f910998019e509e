namespace Tambor.Velmor;

/// <summary>How to start the SDK. The game id is a platform name, an underscore and a number.</summary>
public sealed record SdkOption(string? Gid, LoggerLevel LoggerLevel, string Version, string? Code)
{
    // A record would otherwise print the login code.
    public override string ToString() => $"{Gid} {Version}";
}
