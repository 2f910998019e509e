namespace Tambor.RunnerM;

/// <summary>Drives a figure's body with a force toward a point that brakes it as it comes near.</summary>
public sealed class UnitMovement(float forceMultiplier) : Component
{
    public float _forceMultiplier => forceMultiplier;

    public Unit _unit { get; private set; } = null!;

    public CrowdBody _rigidbody { get; private set; } = null!;

    /// <summary>The crowd's movement, whose direction the figure runs with.</summary>
    public RunnerMoveMent _crowdMovement { get; private set; } = null!;

    public Vector3 Velocity => _rigidbody.Velocity;

    /// <summary>The figure looks to be running while it and its crowd move faster than this together.</summary>
    public const float RunningSpeed = 0.5f;

    public bool IsRunning => (_crowdMovement.CrowdDirection + Velocity).LengthSquared() > RunningSpeed * RunningSpeed;

    protected override void OnCreate()
    {
        _unit = Node.Get<Unit>();
        _rigidbody = Node.Get<CrowdBody>();
        _crowdMovement = Node.FindAbove<RunnerMoveMent>() ?? throw new InvalidOperationException("A figure runs with a crowd.");
    }

    /// <summary>A force toward <paramref name="targetPosition"/>, its offset held to <paramref name="maxForceMagnitude"/>, less the body's velocity.</summary>
    public void AddForceTowards(Vector3 targetPosition, float maxForceMagnitude)
    {
        var offset = (targetPosition - Node.Position).XZ.OnGround();
        if (offset.LengthSquared() > maxForceMagnitude * maxForceMagnitude) offset = Vector3.Normalize(offset) * maxForceMagnitude;
        _rigidbody.AddForce(_forceMultiplier * (offset - Velocity));
    }
}
