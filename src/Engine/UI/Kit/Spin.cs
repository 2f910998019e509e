namespace Tambor.Engine;

/// <summary>Turns its node clockwise for ever.</summary>
public sealed class Spin(float degreesPerSecond) : Motion
{
    protected override void Pose(float seconds) => Node.Turned(roll: -degreesPerSecond * seconds % 360);
}
