namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// On a rope's link: counts its touches with links of other ropes, which the drag control waits on. Only a level that
/// carries the drag control puts it on its links, and no shipped level does.
/// </summary>
sealed class RopeColliderCheck : Component, ITriggerHandler
{
    public int t_Type { get; set; }

    protected override void OnCreate() => Node.Tag = GameController.RopeTag;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (IsOtherRope(other)) GameController.Instance.triggerCount++;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (IsOtherRope(other)) GameController.Instance.triggerCount--;
    }

    bool IsOtherRope(Collider other) => other.Node.Tag == GameController.RopeTag && other.Node.Parent != Node.Parent;
}
