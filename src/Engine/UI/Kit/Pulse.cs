namespace Tambor.Engine;

/// <summary>Makes its node breathe, to draw the eye to the thing to press.</summary>
public sealed class Pulse(float growth = 0.05f, float period = 1.2f) : Motion
{
    protected override void Pose(float seconds) => Node.Scaled(1 + growth * (1 - MathF.Cos(MathF.Tau * seconds / period)) / 2);

    protected override void OnDisable() => Node.Scaled(1);
}
