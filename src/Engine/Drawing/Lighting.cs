namespace Tambor.Engine;

/// <summary>One sun and the light of the sky.</summary>
/// <param name="Direction">The way the sunlight travels.</param>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color Ambient)
{
    /// <summary>For a board seen from above: from high on the left, with tops at their full colour.</summary>
    public static Lighting Daylight =>
        new(new Vector3(0.35f, -0.85f, 0.4f).Unit, new Color(0.47f, 0.45f, 0.40f), new Color(0.62f, 0.63f, 0.70f));

    /// <summary>For things seen from the front, along +z: from over the viewer's left shoulder.</summary>
    public static Lighting Frontal => Daylight with { Direction = new Vector3(0.3f, -0.45f, 0.85f).Unit };
}
