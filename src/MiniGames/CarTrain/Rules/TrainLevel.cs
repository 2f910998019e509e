using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>
/// A level template: its map, drawn top row first with a token of two signs a cell (".." empty ground, "##" an obstacle,
/// a lower-case colour letter and "." a person, an upper-case one and ^ v &lt; &gt; a car and its heading), the tap order
/// that clears it, and the car that the first level's hand points at. Colours: p purple, b blue, k pink, g green,
/// y yellow, r red.
/// </summary>
public sealed record TrainLevel(string[] Map, int[] Taps, int Guide = -1)
{
    public const string Blank = "..", Obstacle = "##";

    /// <summary>The signs of the headings in the order of <see cref="Dir4"/>.</summary>
    public const string Headings = "^v<>";

    public static IReadOnlyList<TrainLevel> All { get; } = ContentFolder.Of<CarTrainGame>().Json<TrainLevel[]>("levels.json");

    public int Height => Map.Length;

    public int Width => Row(0).Length;

    /// <summary>The tokens of a row, counted from the bottom.</summary>
    public string[] Row(int y) => Map[Height - 1 - y].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The template that a template index plays.</summary>
    public static TrainLevel Of(int index) => All[index - 1];
}
