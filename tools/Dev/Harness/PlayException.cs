namespace Tambor.Dev;

/// <summary>The game faulted, or did not do what the player was waiting for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// The level, as its game dealt it at random, has no win by its rules without an advert. The game allows such a deal and
/// offers its boosters for it: a loss, not a fault.
/// </summary>
public sealed class DealtLossException(string message) : Exception(message);
