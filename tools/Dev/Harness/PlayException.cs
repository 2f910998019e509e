namespace Tambor.Dev;

/// <summary>The game faulted, or did not do what the player was waiting for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
