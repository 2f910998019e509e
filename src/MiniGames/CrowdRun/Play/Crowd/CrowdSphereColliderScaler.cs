/*
 * Copies the crowd manager's radius into the sphere collider, once on creation and again after
 * each count change heard while enabled.
 */
namespace Tambor.RunnerM;

/// <summary>Keeps the crowd's one sphere collider as wide as the crowd.</summary>
public sealed class CrowdSphereColliderScaler(SphereCollider crowdCollider) : Component
{
    public SphereCollider _crowdCollider => crowdCollider;

    CrowdUnitManager? _unitManager;

    protected override void OnCreate()
    {
        _unitManager = Node.Get<CrowdUnitManager>();
        Resize(_unitManager.Count);
    }

    protected override void OnEnable() => _unitManager!.OnCountChanged += Resize;

    protected override void OnDisable() => _unitManager!.OnCountChanged -= Resize;

    /// <summary>
    /// The count goes unused, because the manager updates CrowdRadius before it raises the event.
    /// </summary>
    void Resize(int count) => _crowdCollider.Radius = _unitManager!.CrowdRadius;
}
