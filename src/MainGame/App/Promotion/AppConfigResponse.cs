namespace Tambor;

/// <summary>The maker's other app that the game promotes. The default value means none.</summary>
public readonly record struct AppConfigResponse(string? appID, string? name, string? e_name, Picture? icon);
