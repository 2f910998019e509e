using System.Text.RegularExpressions;

namespace Tambor.Engine;

/// <summary>Gives bare shapes the outline and drop shade of the icon set, so that every icon has exactly the same.</summary>
public static partial class Sticker
{
    const string Ink = "#2A1840";
    const float OutlineGrowth = 10;

    /// <summary>An icon from SVG elements in a 100 × 100 box. Give plain hex colours, and every stroke a width.</summary>
    public static Picture Draw(string name, string elements) => new(name, () => Document(elements));

    internal static Picture Load(string name) =>
        new($"{name} icon", () => Document(RootTags().Replace(KitArt.Folder.Text($"Icons/{name}.svg"), "")));

    // The outline is the same shapes again, in ink and with fatter strokes. It is see-through, so it takes on the hue behind it.
    // The unseen rectangle keeps that layer from being cropped to bounds that leave the strokes out.
    static string Document(string elements)
    {
        var silhouette = StrokeWidths().Replace(
            Colours().Replace(elements, Ink), width => $"{float.Parse(width.ValueSpan) + OutlineGrowth}");
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-4 -2 108 108" stroke-linecap="round" stroke-linejoin="round">
              <g opacity=".82" fill="{Ink}" stroke="{Ink}" stroke-width="{OutlineGrowth}">
                <rect x="-4" y="-2" width="108" height="108" fill-opacity="0" stroke="none"/>
                {silhouette}<g transform="translate(0 4)">{silhouette}</g>
              </g>
              <g fill="#fff">{elements}</g>
            </svg>
            """;
    }

    [GeneratedRegex("</?svg[^>]*>")]
    private static partial Regex RootTags();

    [GeneratedRegex("(?<=\")#[0-9A-Fa-f]{3,6}(?=\")")]
    private static partial Regex Colours();

    [GeneratedRegex("(?<=stroke-width=\")[0-9.]+")]
    private static partial Regex StrokeWidths();
}
