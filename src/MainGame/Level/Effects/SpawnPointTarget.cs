namespace Tambor;

/// <summary>The burst of a wait spot that opens; it stays where it appeared.</summary>
public sealed class SpawnPointTarget(float delayRemove, Vector3 targetOffect = default) : VFXTarget(delayRemove, targetOffect)
{
    protected override void Follow(Node followed) => Drop();
}
