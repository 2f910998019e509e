namespace Tambor;

/// <summary>A passenger's or a vehicle's emoji, which goes with it.</summary>
public sealed class EmojiTarget(float delayRemove, Vector3 targetOffect = default) : VFXTarget(delayRemove, targetOffect);
