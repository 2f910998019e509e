namespace Tambor.RunnerM;

/// <summary>The radius of the disc that a count of figures fills, for the crowd it stands on.</summary>
public sealed class CrowdRadiusCalculator : Component
{
    public const float OneDividedByPI = CrowdSize.OneDividedByPI;

    public float _unitColliderRadius { get; } = CrowdSize.UnitColliderRadius;

    public float _areaOfUnit { get; private set; }

    protected override void OnCreate() => _areaOfUnit = 2 * _unitColliderRadius * (2 * _unitColliderRadius);

    public float Calculate(int n) => MathF.Sqrt(_areaOfUnit * n * OneDividedByPI);
}
