namespace Tambor.Velmor.Bridge;

/// <summary>How the game was launched: the link's parameters and the platform's scene code.</summary>
public sealed record LaunchOptions(IReadOnlyDictionary<string, string>? Query = null, string? Scene = null);
