namespace Tambor.Engine;

/// <summary>
/// A thing that flies on its own once it is let go: at every physics step its velocity carries it and gravity bends its
/// path. While <see cref="IsKinematic"/> it holds still for tweens and code to move it. It touches nothing; give it a
/// <see cref="Body"/> and a collider for triggers to see it.
/// </summary>
public sealed class Ballistic : Component
{
    /// <summary>Earth's, in units a second squared.</summary>
    public static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    /// <summary>In units a second, in the world.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 Gravity { get; set; } = EarthGravity;

    public bool IsKinematic { get; set; } = true;

    /// <summary>Runs at every physics step of its flight, before it moves, so that a game can steer the velocity.</summary>
    public Action<Ballistic>? Stepping { get; set; }

    /// <summary>Lets it fly from where it is, keeping its velocity.</summary>
    public void Release() => IsKinematic = false;

    /// <summary>A force on a body of unit mass for one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * Time.PhysicsStep;

    /// <summary>A sudden change of velocity, as a blow gives.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    protected internal override void OnPhysicsStep()
    {
        if (IsKinematic) return;
        Stepping?.Invoke(this);
        Velocity += Gravity * Time.PhysicsStep;
        Node.Position += Velocity * Time.PhysicsStep;
    }
}
