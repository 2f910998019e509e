namespace Tambor;

/// <summary>The flash where a vehicle was bumped; it goes with what it is put on.</summary>
public sealed class BeCrashTarget(float delayRemove, Vector3 targetOffect = default) : VFXTarget(delayRemove, targetOffect);
