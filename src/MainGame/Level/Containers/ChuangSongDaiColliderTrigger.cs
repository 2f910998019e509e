namespace Tambor;

/// <summary>
/// A zone at an end of a conveyor, in which its vehicles cannot be tapped or, further in, are taken off the belt.
/// </summary>
public sealed class ChuangSongDaiColliderTrigger(bool isHide) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (Rider(other) is not { } car) return;
        if (isHide) car.Node.Active = false;
        else car.IsCanMove = false;
    }

    public void OnTriggerExit(Collider other) => Rider(other)?.IsCanMove = true;

    // A vehicle on its way to a spot may pass through as well.
    static Car? Rider(Collider collider) =>
        collider.Node.Find<Car>() is { collectTool: ChuangSongDai, IsInstantiate: false } car ? car : null;
}
