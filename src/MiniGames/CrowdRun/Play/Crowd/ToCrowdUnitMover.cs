/*
 * Each physics step hands the crowd's position to UnitMovement, which turns the offset into a
 * force on the figure's body.
 */
namespace Tambor.RunnerM;

/// <summary>Pulls a figure toward its crowd's centre on every physics step.</summary>
public sealed class ToCrowdUnitMover(float maxForceMagnitude) : Component
{
    /// <summary>
    /// Caps the ground offset before velocity is subtracted and the multiplier applied: at 2, a
    /// figure 5 away is pulled as if 2 away.
    /// </summary>
    public float _maxForceMagnitude => maxForceMagnitude;

    public Unit? _unit { get; private set; }

    public UnitMovement? _unitMovement { get; private set; }

    public Node? _unitManagerTransform { get; private set; }

    protected override void OnEnable() => (_unit, _unitMovement) = (Node.Get<Unit>(), Node.Get<UnitMovement>());

    protected override void OnStart() => _unitManagerTransform = Node.FindAbove<CrowdUnitManager>()?.Node;

    protected override void OnPhysicsStep()
    {
        if (_unitManagerTransform is { } crowd) _unitMovement?.AddForceTowards(crowd.Position, _maxForceMagnitude);
    }
}
