namespace Tambor;

/// <summary>The burst of a vehicle that has filled up; it stays where it appeared as the vehicle drives off.</summary>
public sealed class SeatMaxTarget(float delayRemove, Vector3 targetOffect = default) : VFXTarget(delayRemove, targetOffect)
{
    protected override void Follow(Node followed) => Drop();
}
