using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>One character in one weight. Its measures are for a font size of 1.</summary>
sealed class Glyph(SKFont font, ushort id)
{
    public float Advance { get; } = font.GetGlyphWidths([id])[0] / font.Size;

    /// <summary>Its shape at a font size in pixels, y down from the baseline; null for a blank.</summary>
    public SKPath? Outline(float size)
    {
        var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty) return null;
        path.Transform(SKMatrix.CreateScale(size / font.Size, size / font.Size));
        return path;
    }
}
