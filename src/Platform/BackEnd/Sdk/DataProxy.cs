namespace Tambor.Velmor.Sdk;

/// <summary>What the whole SDK shares for the run.</summary>
sealed class DataProxy
{
    public static DataProxy Shared => PerRun<DataProxy>.Value;

    /// <summary>Null until the first successful login.</summary>
    public Account? LoginData { get; set; }

    public GameConfig GameConfig { get; set; }

    public LoggerLevel LoggerLevel { get; set; }
}
