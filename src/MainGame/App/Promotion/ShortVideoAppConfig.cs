namespace Tambor;

/// <summary>An app in a video platform's list of the maker's apps. Nothing in the game fetches such a list.</summary>
public sealed record ShortVideoAppConfig(string? appID, string? iconUrl, string? name, bool isOpen);
