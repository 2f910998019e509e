namespace Tambor.RunnerM;

/// <summary>Turns its object steadily about one of its own axes, in degrees a second.</summary>
public sealed class Rotator(float speed, RotationAxis rotationAxis = RotationAxis.Up) : Component
{
    public float _speed => speed;

    public RotationAxis _rotationAxis => rotationAxis;

    public Vector3 _rotationVector { get; private set; }

    protected override void OnStart() => _rotationVector = rotationAxis switch
    {
        RotationAxis.Up => Vector3.UnitY,
        RotationAxis.Right => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    protected override void OnFrame() =>
        Node.LocalRotation *= Quaternion.About(_rotationVector, speed * Time.Delta);
}
