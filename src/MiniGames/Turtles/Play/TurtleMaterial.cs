namespace Tambor.TurtlesTouch;

/// <summary>A turtle's colour, by its index; two turtles match when these are equal.</summary>
public sealed class TurtleMaterial : Component
{
    public int type { get; set; }
}
