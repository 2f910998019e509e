using System.Diagnostics.CodeAnalysis;

namespace Tambor.PencilCaseMerge;

/// <summary>The game's pictures, and the paint and the printed name of each of its eight colours.</summary>
static class AssetsManager
{
    public static readonly ContentFolder Content = ContentFolder.Of<PencilsGame>();
    public static readonly Picture HubTile = Content.Picture("hub-tile.svg");
    public static readonly Picture Desk = Content.Picture("desk.svg");

    /// <summary>What a finished box leaves on the desk. It is white, to be tinted.</summary>
    public static readonly Picture Rosette = Content.Picture("rosette.svg");

    static readonly (string Name, Color Paint)[] Colors =
    [
        ("Y13", Palette.Yellow),
        ("YR04", Palette.Orange),
        ("B14", Palette.Cyan),
        ("RV11", Palette.Pink),
        ("G17", Palette.Green),
        ("E09", Color.Hex(0xA8492F)),
        ("B39", Color.Hex(0x2A68E0)),
        ("V09", Palette.Purple),
    ];

    /// <summary>The printed names of the eight colours, in their order.</summary>
    public static IReadOnlyList<string> pencilNames => [.. Colors.Select(color => color.Name)];

    public static Material GetGropBoxMaterial(int color) => new(Colors[color].Paint);

    public static string GetPencilNames(int color) => Colors[color].Name;

    /// <summary>The paint of a colour, where there is one. Nothing asks it: the game's colours are always in range.</summary>
    public static bool TryGetGropBoxMaterial(int color, [NotNullWhen(true)] out Material? material)
    {
        material = color is >= 0 and < ColorCount ? GetGropBoxMaterial(color) : null;
        return material is not null;
    }

    /// <summary>A pencil's paint, as a box's is. Nothing asks it.</summary>
    public static bool TryGetChildMaterial(int color, [NotNullWhen(true)] out Material? material) => TryGetGropBoxMaterial(color, out material);

    public const int ColorCount = 8;
}
