using System.Text.Json.Nodes;

namespace Tambor.Velmor.Sdk;

/// <summary>A downloaded cloud save, split by the prefixes of its keys.</summary>
sealed class UserData
{
    public const string BasePrefix = "base_";
    public const string GamePrefix = "game_";

    public UserData(JsonObject save)
    {
        HasRegistered = save.ContainsKey("reg");
        foreach (var (name, value) in save)
        {
            if (Has(name, BasePrefix)) BaseData[name[BasePrefix.Length..]] = value;
            else if (Has(name, GamePrefix)) GameData[name[GamePrefix.Length..]] = value;
            else if (!Has(name, "report_") && name is not ("login" or "reg")) GameData.TryAdd(name, value);
        }
    }

    public Table BaseData { get; } = [];

    public Table GameData { get; } = [];

    /// <summary>The player's first visit is on record.</summary>
    public bool HasRegistered { get; }

    static bool Has(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);
}
