namespace Tambor.RunnerM;

/// <summary>
/// Runs the crowd toward its target: forward at <see cref="_runSpeed"/> while the target is a unit or more ahead, and
/// sideways at a speed that grows with the gap.
/// </summary>
public sealed class RunnerMoveMent(float minXPosition, float maxXPosition) : Component
{
    const float Arrived = 1e-10f;

    /// <summary>Units a second forward.</summary>
    public float _runSpeed = 6;

    /// <summary>The sideways speed for each unit of the gap to the target.</summary>
    public float MoveSpeed = 8;

    public float _minXPosition => minXPosition;

    public float _maxXPosition => maxXPosition;

    Vector3 _targetPosition;

    /// <summary>Where the crowd heads; its x is held within the track.</summary>
    public Vector3 TargetPosition
    {
        get => _targetPosition;
        set => _targetPosition = value with { X = Math.Clamp(value.X, minXPosition, maxXPosition) };
    }

    /// <summary>The crowd's velocity, which its figures run with.</summary>
    public Vector3 CrowdDirection { get; private set; }

    protected override void OnStart()
    {
        TargetPosition = Node.Position;
        CrowdDirection = Node.Forward * 0.1f;
    }

    protected override void OnFrame() => Move();

    public void Move()
    {
        var at = Node.Position;
        if (Vector3.DistanceSquared(at, TargetPosition) < Arrived) return;
        var local = Node.ToLocal(TargetPosition);
        var forward = _runSpeed * Math.Clamp(local.Z, 0, 1);
        var side = local.X * MoveSpeed;
        CrowdDirection = Node.Forward * forward + Node.Right * side;
        Node.Position = at + CrowdDirection * Time.Delta;
    }
}
