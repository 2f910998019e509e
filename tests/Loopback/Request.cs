using System.Text.Json.Nodes;

namespace Tambor.Tests;

/// <summary>A request as it came over the wire. The target is the path with its query.</summary>
public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    public JsonNode? Json => JsonText.Parse(Body);
}
