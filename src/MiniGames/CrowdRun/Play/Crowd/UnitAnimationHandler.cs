namespace Tambor.RunnerM;

/// <summary>Shows a figure running while it moves, and standing while it does not.</summary>
public sealed class UnitAnimationHandler(FigureAnimator animator) : Component
{
    public FigureAnimator _animator => animator;

    /// <summary>Never read.</summary>
    public float _distancePerSecond { get; init; }

    UnitMovement? _unitMovement;

    protected override void OnStart() => _unitMovement = Node.Get<UnitMovement>();

    protected override void OnFrame()
    {
        if (_unitMovement is { } movement) _animator.isRunning = movement.IsRunning;
    }

    /// <summary>Turns the animated model to look along a direction. Nothing calls it.</summary>
    public void LookAtDiection(Vector3 lookDirection)
    {
        if (lookDirection.XZ.OnGround().Unit is var heading && heading != Vector3.Zero) _animator.Node.Rotation = Quaternion.Look(heading);
    }
}
