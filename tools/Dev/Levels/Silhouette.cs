/*
 * Decides which points a level's shape takes in, through one formula per shape. Covers supplies
 * the absolute x, which makes the halves mirror each other, and the signed y. The formulas don't
 * enforce the square's limits: Square accepts any point, so keeping within −1 to 1 is up to the
 * caller.
 */
namespace Tambor.Dev.Levels;

/// <summary>
/// The shape that a level's vehicles make, in a square from −1 to 1. Each is the same on the left and on the right.
/// </summary>
sealed class Silhouette(Func<float, float, bool> covers)
{
    public static readonly Silhouette Square = new((_, _) => true);
    public static readonly Silhouette Diamond = new((x, y) => x + MathF.Abs(y) < 1.15f);
    public static readonly Silhouette Disc = new((x, y) => float.Hypot(x, y) < 1.03f);
    public static readonly Silhouette Ring = new((x, y) => float.Hypot(x, y) is > 0.33f and < 1.08f);
    public static readonly Silhouette Cross = new((x, y) => x < 0.5f || MathF.Abs(y) < 0.5f);
    public static readonly Silhouette Saltire = new((x, y) => MathF.Abs(x - MathF.Abs(y)) < 0.62f);
    public static readonly Silhouette Pyramid = new((x, y) => x < 0.82f - 0.62f * y);
    public static readonly Silhouette Shield = new((x, y) => x < 1.2f + y);
    public static readonly Silhouette Hourglass = new((x, y) => x < 0.38f + 0.8f * MathF.Abs(y));
    public static readonly Silhouette Butterfly = new((x, y) => MathF.Abs(y) < 0.32f + 0.95f * x);
    public static readonly Silhouette Courtyard = new((x, y) => MathF.Max(x, MathF.Abs(y)) > 0.33f);
    /// <summary>
    /// The first condition leaves a gap at the top, where x is at most 0.3 and y at least −0.1; the
    /// second trims the lower corners, to x &lt; 0.7 at y = −1.
    /// </summary>
    public static readonly Silhouette Horseshoe = new((x, y) => (x > 0.3f || y < -0.1f) && x < 1.7f + y);
    public static readonly Silhouette Arrow = new((x, y) => y > -0.25f ? x < 1.15f - y : x < 0.5f);
    public static readonly Silhouette Twins = new((x, y) => x > 0.12f && MathF.Abs(x - 0.56f) + MathF.Abs(y) < 1.25f);
    /// <summary>
    /// The circles miss the middle, which lies about 0.71 from their centres against a radius of
    /// 0.52, so the diamond fills it in.
    /// </summary>
    public static readonly Silhouette Clover =
        new((x, y) => float.Hypot(x - 0.5f, MathF.Abs(y) - 0.5f) < 0.52f || x + MathF.Abs(y) < 0.5f);
    public static readonly Silhouette Crown = new((x, y) => y < 0.15f + 2 * MathF.Abs(x - 0.47f));

    /// <summary>
    /// The circle makes a lobe and, at x = 0, ends near y = 0.65, which forms the notch. Below y =
    /// 0.4 the wedge tapers to x &lt; 0.08 at the bottom.
    /// </summary>
    public static readonly Silhouette Heart = new((x, y) =>
        float.Hypot(x - 0.5f, y - 0.42f) < 0.55f || (y < 0.4f && x < 1.08f + y));

    public bool Covers(Vector2 point) => covers(MathF.Abs(point.X), point.Y);
}
