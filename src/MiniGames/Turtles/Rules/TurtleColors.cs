namespace Tambor.TurtlesTouch;

/// <summary>
/// The ten turtle colours. A colour's index is its place in this list of materials, and the lucky colour buttons, their marks
/// and pictures stand in the same order, so a colour's lucky value is its index.
/// </summary>
public static class TurtleColors
{
    public const int Count = 10;

    static readonly string[] Names =
        ["T_Turtle2", "T_Turtle3", "T_Turtle4", "T_Turtle5", "T_Turtle1", "T_Turtle6", "T_Turtle7", "T_Turtle8", "T_Turtle9", "T_Turtle10"];

    public static IReadOnlyList<string> MaterialNames => Names;

    /// <summary>The lucky value of a material, by its name; null for a name that is not one of the ten.</summary>
    public static int? CurrentMaterialValue(string name)
    {
        var index = Array.IndexOf(Names, name);
        return index < 0 ? null : index;
    }

    /// <summary>A turtle's colour, drawn evenly from the ten.</summary>
    public static int Draw(Dice dice) => dice.Range(0, Count);
}
