namespace Tambor.Velmor;

/// <summary>Who the player is to the back end.</summary>
public sealed record LoginData(string? UserId, string? OpenId);
