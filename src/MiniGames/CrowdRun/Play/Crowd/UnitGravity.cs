using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>
/// Stands a figure on the ground under it, or lets it sink at a steady speed: a sphere of 0.15 cast straight down over 0.1
/// from the figure's position, on whose hit the figure stands 0.2 up. The runner rig's ground follower does the casting.
/// </summary>
public sealed class UnitGravity : Component
{
    public const float CastRadius = 0.15f, CastLength = 0.1f, StandHeight = 0.2f;

    /// <summary>Units a second that a figure with no ground under it sinks.</summary>
    public const float SinkSpeed = 5;

    public float _gravity => SinkSpeed;

    public LayerMask _groundLayerMask { get; init; }

    GroundFollower? follower;

    public bool IsGrounded => follower?.IsGrounded ?? false;

    /// <summary>
    /// The rig's follower, cast as this figure casts: its sphere starts at the figure and reaches 0.1 down, among the track's
    /// pieces only.
    /// </summary>
    public static GroundFollower Follower(LayerMask ground, Collider[] pieces) => new()
    {
        Ground = ground,
        Among = pieces,
        Radius = CastRadius,
        Hover = StandHeight,
        Lift = StandHeight - CastRadius,
        Reach = CastLength - (StandHeight - CastRadius),
        Gravity = 0,
        FallSpeed = SinkSpeed,
    };

    protected override void OnCreate() => follower = Node.Get<GroundFollower>();
}
