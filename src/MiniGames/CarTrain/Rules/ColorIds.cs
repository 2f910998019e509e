namespace Tambor.MenByCar;

/// <summary>The six colours of cars and people, by the id that their material's name gives them; 0 is no colour.</summary>
public static class ColorIds
{
    public const int None = 0, Purple = 1, Blue = 2, Pink = 3, Green = 4, Yellow = 5, Red = 6;

    /// <summary>The names in the order of the ids, as the materials spell them.</summary>
    static readonly string[] Names = ["purple", "blue", "pink", "green", "yellow", "red"];

    /// <summary>The letter of each id in a level's map: lower case for a person, upper case for a car.</summary>
    const string Letters = "pbkgyr";

    public static IEnumerable<int> All => Enumerable.Range(Purple, Names.Length);

    /// <summary>The material that a car of this colour wears.</summary>
    public static string CarMaterial(int id) => $"bus_{Names[id - 1]}_shouji (Instance)";

    /// <summary>The material that a person of this colour wears.</summary>
    public static string PersonMaterial(int id) => $"man-{Names[id - 1]}_shouji (Instance)";

    /// <summary>The colour that a material's name stands for; <paramref name="unchanged"/> for any other name.</summary>
    public static int FromMaterial(string name, int unchanged = None)
    {
        for (var id = Purple; id <= Red; id++)
            if (name == CarMaterial(id) || name == PersonMaterial(id)) return id;
        return unchanged;
    }

    public static int FromLetter(char letter) => Letters.IndexOf(char.ToLowerInvariant(letter)) + 1;
}
