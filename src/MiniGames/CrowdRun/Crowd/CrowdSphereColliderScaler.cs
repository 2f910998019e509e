namespace Tambor.RunnerM;

/// <summary>Keeps the crowd's one sphere collider, and the shadow under the crowd, as wide as the crowd.</summary>
public sealed class CrowdSphereColliderScaler(SphereCollider crowdCollider, Node? shadow = null) : Component
{
    /// <summary>The shadow reaches a little past the outermost figures.</summary>
    const float ShadowSpill = 0.3f;

    public SphereCollider _crowdCollider => crowdCollider;

    CrowdUnitManager? _unitManager;

    protected override void OnCreate()
    {
        _unitManager = Node.Get<CrowdUnitManager>();
        Resize(_unitManager.Count);
    }

    protected override void OnEnable() => _unitManager!.OnCountChanged += Resize;

    protected override void OnDisable() => _unitManager!.OnCountChanged -= Resize;

    void Resize(int count)
    {
        _crowdCollider.Radius = _unitManager!.CrowdRadius;
        if (shadow is not null) shadow.Scale = new Vector3(_unitManager.CrowdRadius + ShadowSpill);
    }
}
