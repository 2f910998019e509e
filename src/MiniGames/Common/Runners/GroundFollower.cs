namespace Tambor.MiniGames;

/// <summary>
/// Keeps a runner on what lies under it, and lets it fall where nothing does: each frame it casts down from a little above
/// its node and, on solid ground within reach, stands the node <see cref="Hover"/> above it; otherwise the node falls, at a
/// speed that grows with <see cref="Gravity"/> or at a steady <see cref="FallSpeed"/>. Ground made at run time, such as a
/// bridge laid in front of a car, holds it as soon as it is there.
/// </summary>
public sealed class GroundFollower : Component
{
    /// <summary>What counts as ground; triggers never do.</summary>
    public LayerMask? Ground { get; init; }

    /// <summary>
    /// The only colliders that can be ground, when the game knows them: a crowd whose figures each have a collider casts
    /// among its track's pieces rather than among every collider.
    /// </summary>
    public Collider[]? Among { get; init; }

    /// <summary>The radius of the cast: 0 casts a ray, more lets the runner stand on an edge.</summary>
    public float Radius { get; init; }

    /// <summary>How far above the foot the cast starts, so that it finds a surface that the foot has sunk into.</summary>
    public float Lift { get; init; } = 0.5f;

    /// <summary>How far below the node's foot ground still holds it.</summary>
    public float Reach { get; init; } = 0.1f;

    /// <summary>The node's height over the ground it stands on.</summary>
    public float Hover { get; init; }

    /// <summary>Units a second that a fall speeds up by each second; 0 falls at <see cref="FallSpeed"/> throughout.</summary>
    public float Gravity { get; init; } = 20;

    /// <summary>The speed of a fall with no <see cref="Gravity"/>, or the speed at which a fall begins with it.</summary>
    public float FallSpeed { get; init; }

    /// <summary>It stood on ground at the last frame.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast it is falling, in units a second; 0 on the ground.</summary>
    public float Falling { get; private set; }

    /// <summary>What it stands on, if anything.</summary>
    public Collider? Under { get; private set; }

    protected override void OnFrame() => Settle(Time.Delta);

    /// <summary>One frame's standing or falling.</summary>
    public void Settle(float seconds)
    {
        var position = Node.Position;
        var foot = position.Y - Hover;
        var from = new Vector3(position.X, foot + Lift + Radius, position.Z);
        var filter = new ColliderFilter(Ground, SolidOnly: true);
        var ray = new Ray(from, -Vector3.Up);

        // A fast fall reaches as far as this frame carries it, so that it lands on a thin plank rather than passing it.
        var reach = Lift + Reach + Falling * seconds;
        Hit hit;
        var found = (Radius > 0, Among) switch
        {
            (true, null) => Physics.SphereCast(ray, Radius, out hit, reach, filter),
            (true, { } among) => Physics.SphereCast(ray, Radius, out hit, reach, among, filter),
            (false, null) => Physics.Raycast(ray, out hit, reach, filter),
            (false, { } among) => Physics.Raycast(ray, out hit, reach, among, filter),
        };
        if (found)
        {
            var ground = Radius > 0 ? from.Y - hit.Distance - Radius : hit.Point.Y;

            // Standing still on level ground moves nothing, so a crowd of runners pays for no moves.
            if (position.Y != ground + Hover) Node.Position = position with { Y = ground + Hover };
            (IsGrounded, Falling, Under) = (true, 0, hit.Collider);
            return;
        }

        Falling = Gravity > 0 ? MathF.Max(Falling, FallSpeed) + Gravity * seconds : FallSpeed;
        Node.Position = position with { Y = position.Y - Falling * seconds };
        (IsGrounded, Under) = (false, null);
    }
}
