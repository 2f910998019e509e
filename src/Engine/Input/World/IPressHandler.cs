namespace Tambor.Engine;

/// <summary>
/// Hears of a press that began on a collider below it, and of its end, wherever the pointer is then: the release of such a
/// press is a tap, unless the game counts how far it moved (<see cref="WorldPress.HasMoved"/>).
/// </summary>
public interface IPressHandler : IWorldHandler
{
    /// <summary>
    /// A press that went down on nothing that took it comes here when the finger slides onto a collider below it, as if it
    /// had begun there.
    /// </summary>
    bool CatchesPassingPress => false;

    void OnPress(WorldPress press);

    void OnRelease(WorldPress press)
    {
    }
}
