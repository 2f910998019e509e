/*
 * Builds a can whose animator poses only the body child, so a shake tilts the mesh while the can's
 * node and collider stay still.
 */
namespace Tambor.SodaCanMergeGame;

/// <summary>A can standing in its slot, which shakes when its column does not match.</summary>
sealed class SodaCanModel : Component
{
    public const string ShakeState = "SodaCanShakeAnimation";
    const string RestState = "Idle";

    const float ShakeSeconds = 0.45f, ShakeDegrees = 14, ShakeRate = 38;

    public Animator animator => Node.Get<Animator>();

    public static Node Build(int color)
    {
        var body = new Node("Body", new MeshView(CanArt.Can(color), CanArt.Gloss));
        var animator = new Animator()
            .State(RestState, body, _ => default)
            .State(ShakeState, body, Wobble);
        // Raised by half its height, the capsule is centred on a can standing at the node's
        // origin.
        return new Node("SodaCan", new SodaCanModel(), animator, body,
            new CapsuleCollider(CanArt.CanRadius, CanArt.CanHeight, new Vector3(0, CanArt.CanHeight / 2, 0)));
    }

    public void ShakeModel() => animator.Restart(ShakeState);

    /// <summary>
    /// The swing fades linearly to zero at ShakeSeconds, so returning to rest makes no jump; at
    /// 0.225 s its limit is 7 degrees.
    /// </summary>
    static Pose Wobble(float t) => t >= ShakeSeconds ? default
        : new Pose(Turn: new Vector3(0, 0, ShakeDegrees * (1 - t / ShakeSeconds) * MathF.Sin(t * ShakeRate)));
}
