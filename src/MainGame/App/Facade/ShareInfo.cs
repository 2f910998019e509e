namespace Tambor;

/// <summary>A share's text and link. The game shares through the kit's share details instead, and makes none.</summary>
public sealed record ShareInfo(string shareText, string shareUrl);
