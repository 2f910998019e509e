namespace Tambor;

/// <summary>Opens the roof of a vehicle that drives on to the road.</summary>
public sealed class RoadTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        // A conveyor carries its vehicles across the side lanes too.
        if (other.Node.Find<Car>() is { IsInstantiate: true } car) car.SetRoofActive(false);
    }
}
