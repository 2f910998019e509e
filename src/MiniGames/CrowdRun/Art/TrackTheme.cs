/*
 * Turns a track's name into what TrackScene builds with: the sky goes to the camera, the two
 * ground colours to the land strips, and the props along both sides.
 */
using Tambor.Art;

namespace Tambor.RunnerM;

/// <summary>The land a track runs through: its sky, its ground, and what grows or stands there.</summary>
sealed record TrackTheme(Color Sky, Color Ground, Color Verge, Prop[] Scatter)
{
    /// <summary>
    /// Names match exactly, case included, and any other gets the last look instead of an error.
    /// Props are drawn by index, so a repeat adds weight: Tree fills two of Meadow's four places,
    /// about half the draws.
    /// </summary>
    public static TrackTheme Of(string track) => track switch
    {
        "Meadow" => new(Color.Hex(0xBFE8FF), Color.Hex(0x9BDB7A), Color.Hex(0x84CC66), [Art.Props.Tree, Art.Props.Bush, Art.Props.Flowers, Art.Props.Tree]),
        "Orchard" => new(Color.Hex(0xC9ECFF), Color.Hex(0xA8D97C), Color.Hex(0x8DC866), [Art.Props.Tree, Art.Props.Bush, Art.Props.Fence, Art.Props.Flowers]),
        "Canyon" => new(Color.Hex(0xFFE2C0), Color.Hex(0xF1C27D), Color.Hex(0xE3A866), [Art.Props.Cactus, Art.Props.Rock, Art.Props.Cactus, Art.Props.Rock]),
        "Glacier" => new(Color.Hex(0xD7F1FF), Color.Hex(0xEEF7FF), Color.Hex(0xD5E8F7), [Art.Props.SnowyPine, Art.Props.Snowman, Art.Props.SnowyPine, Art.Props.Rock]),
        _ => new(Color.Hex(0xB8E4FF), Color.Hex(0xCFE2E9), Color.Hex(0xB5CEDA), [Art.Props.Lamp, Art.Props.House, Art.Props.Parasol, Art.Props.Bench]),
    };
}
