namespace Tambor.Velmor.Sdk;

/// <summary>The game's id and version, and whether it talks to the test server.</summary>
readonly record struct GameConfig(string Gid, string V, bool Debug)
{
    public const string SdkVersion = "1.0.6.0";

    /// <summary>The platform's short name, with which the game id begins.</summary>
    public string Pf => Gid.Split('_')[0];
}
