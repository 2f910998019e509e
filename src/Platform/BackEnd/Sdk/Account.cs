namespace Tambor.Velmor.Sdk;

/// <summary>The back end's answer to a login. Only the SDK sees the token.</summary>
sealed record Account(string? Token, LoginData User, string? Version);
