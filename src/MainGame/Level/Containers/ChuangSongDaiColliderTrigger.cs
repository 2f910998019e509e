namespace Tambor;

/// <summary>
/// A zone at an end of a conveyor, in which its vehicles cannot be tapped or, further in, are taken off the belt.
/// </summary>
/// <param name="isHide">A vehicle that enters is hidden, to wait until the belt lets it out again.</param>
/// <param name="isCloseCollider">A vehicle inside cannot be tapped.</param>
public sealed class ChuangSongDaiColliderTrigger(bool isHide, bool isCloseCollider) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (Rider(other) is not { } car) return;
        if (isHide) car.Node.Active = false;
        else if (isCloseCollider) car.IsCanMove = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (isCloseCollider) Rider(other)?.IsCanMove = true;
    }

    // A vehicle on its way to a spot may pass through as well.
    static Car? Rider(Collider collider) =>
        collider.Node.Find<Car>() is { collectTool: ChuangSongDai, IsInstantiate: false } car ? car : null;
}
