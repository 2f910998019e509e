namespace Tambor.SZPK;

/// <summary>
/// The runner's fall once a run has ended against a piece: it keeps a little of its way, topples forward and drops onto the
/// road, bouncing to rest. It waits disabled until the runner hands itself over.
/// </summary>
public sealed class Tumble() : Component
{
    const float Gravity = 20, Hop = 3.5f, Glide = 1.5f, Friction = 4, Spin = 260, Bounce = 0.35f, Rest = 0.6f;

    /// <summary>The turn at which it lies on its face.</summary>
    const float Fallen = 90;

    Vector3 velocity;
    float pitch, turning;

    protected override void OnCreate() => Enabled = false;

    protected override void OnEnable() => (velocity, turning) = (new Vector3(0, Hop, Glide), Spin);

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        velocity.Y -= Gravity * seconds;
        velocity.Z = MathF.Max(0, velocity.Z - Friction * seconds);
        var position = Node.LocalPosition + velocity * seconds;
        if (position.Y < 0)
        {
            position.Y = 0;
            velocity.Y = velocity.Y < -Rest ? -velocity.Y * Bounce : 0;
        }

        pitch = MathF.Min(Fallen, pitch + turning * seconds);
        if (pitch >= Fallen) turning = 0;
        Node.LocalPosition = position;
        Node.LocalRotation = Quaternion.Euler(pitch, Node.LocalEuler.Y, 0);
        if (velocity == Vector3.Zero && turning == 0) Enabled = false;
    }
}
