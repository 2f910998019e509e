namespace Tambor;

/// <summary>The sound that a key plays.</summary>
public readonly record struct AudioItem(E_Audio key, Sound clip);
