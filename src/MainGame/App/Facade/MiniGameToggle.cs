namespace Tambor;

/// <summary>The file server's switch for one mini-game.</summary>
public sealed record MiniGameToggle(string? miniGameName, int id, bool toggleOn);
