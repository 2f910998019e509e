namespace Tambor.Engine;

/// <summary>Room left free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The width and the height that they take up together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets Of(float sides, float ends) => new(sides, ends, sides, ends);

    public Area Inside(Area area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
