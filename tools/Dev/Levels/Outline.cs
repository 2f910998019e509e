/*
 * Tests whether a point belongs to a named shape. Covers folds the point on to the right half, so
 * (−0.8, 0.3) is tested as (0.8, 0.3), and passes it to the shape's formula. The formulas can
 * therefore take x as zero or more, while y keeps its sign and top and bottom may differ.
 */
namespace Tambor.Dev.Levels;

/// <summary>The shape that a level's vehicles make, in a square from −1 to 1. Each is the same on the left and on the right.</summary>
sealed class Outline(string name, Func<float, float, bool> covers)
{
    public static readonly Outline Square = new("square", (_, _) => true);
    public static readonly Outline Diamond = new("diamond", (x, y) => x + MathF.Abs(y) < 1.15f);
    public static readonly Outline Disc = new("disc", (x, y) => float.Hypot(x, y) < 1.03f);
    public static readonly Outline Ring = new("ring", (x, y) => float.Hypot(x, y) is > 0.33f and < 1.08f);
    public static readonly Outline Cross = new("cross", (x, y) => x < 0.5f || MathF.Abs(y) < 0.5f);
    /// <summary>
    /// A band round both diagonals: (1, 1) gives 0 and is covered, while (1, 0) and (0, 1) give 1
    /// and are not.
    /// </summary>
    public static readonly Outline Saltire = new("saltire", (x, y) => MathF.Abs(x - MathF.Abs(y)) < 0.62f);
    public static readonly Outline Pyramid = new("pyramid", (x, y) => x < 0.82f - 0.62f * y);
    public static readonly Outline Shield = new("shield", (x, y) => x < 1.2f + y);
    public static readonly Outline Hourglass = new("hourglass", (x, y) => x < 0.38f + 0.8f * MathF.Abs(y));
    public static readonly Outline Butterfly = new("butterfly", (x, y) => MathF.Abs(y) < 0.32f + 0.95f * x);
    public static readonly Outline Courtyard = new("courtyard", (x, y) => MathF.Max(x, MathF.Abs(y)) > 0.33f);
    public static readonly Outline Horseshoe = new("horseshoe", (x, y) => (x > 0.3f || y < -0.1f) && x < 1.7f + y);
    /// <summary>
    /// The head narrows upwards, from the full width just above y = −0.25 to x &lt; 0.15 at the
    /// top; below it the shaft keeps a half-width of 0.5.
    /// </summary>
    public static readonly Outline Arrow = new("arrow", (x, y) => y > -0.25f ? x < 1.15f - y : x < 0.5f);
    public static readonly Outline Twins = new("twins", (x, y) => x > 0.12f && MathF.Abs(x - 0.56f) + MathF.Abs(y) < 1.25f);
    public static readonly Outline Clover = new("clover", (x, y) => float.Hypot(x - 0.5f, MathF.Abs(y) - 0.5f) < 0.52f || x + MathF.Abs(y) < 0.5f);
    /// <summary>
    /// The upper limit is lowest, 0.15, at x = 0.47 and passes 1 at x = 0 and x = 1, which leaves
    /// three peaks.
    /// </summary>
    public static readonly Outline Crown = new("crown", (x, y) => y < 0.15f + 2 * MathF.Abs(x - 0.47f));

    public static readonly Outline Heart = new("heart", (x, y) =>
        float.Hypot(x - 0.5f, y - 0.42f) < 0.55f || (y < 0.4f && x < 1.08f + y));

    public string Name => name;

    public bool Covers(Vector2 point) => covers(MathF.Abs(point.X), point.Y);
}
