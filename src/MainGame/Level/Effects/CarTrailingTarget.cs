namespace Tambor;

/// <summary>The dust behind a driving vehicle, which goes with it.</summary>
public sealed class CarTrailingTarget(float delayRemove, Vector3 targetOffect = default) : VFXTarget(delayRemove, targetOffect);
