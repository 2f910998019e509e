namespace Tambor.CarAwayPuzzle;

/// <summary>The game's tables of looks: the cars' paints, and a marker's covered look (entry 0) and free look (entry 1).</summary>
public static class DataMgr
{
    public static IReadOnlyList<Color> colorMats => YardArt.Paints;

    public static IReadOnlyList<Color> colorSphere { get; } = [YardArt.StudCovered, YardArt.StudFree];

    /// <summary>By place in the list.</summary>
    public static Color GetMaterial(int i) => colorMats[i];

    public static Color GetSphereMaterial(int i) => colorSphere[i];
}
