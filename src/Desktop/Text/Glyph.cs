using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>One character in one weight. Its measures are for a font size of 1.</summary>
sealed class Glyph(SKFont font, ushort id)
{
    SKPath? shape;
    bool isShapeRead;

    public float Advance { get; } = font.GetGlyphWidths([id])[0] / font.Size;

    /// <summary>
    /// Its shape at <see cref="ShapeSize"/>, y down from the baseline; null for a blank. It is read once and kept, since one
    /// glyph is rasterised at many sizes.
    /// </summary>
    public SKPath? Shape
    {
        get
        {
            if (isShapeRead) return shape;
            isShapeRead = true;
            shape = font.GetGlyphPath(id);
            if (shape is { IsEmpty: true })
            {
                shape.Dispose();
                shape = null;
            }

            return shape;
        }
    }

    /// <summary>The font size in pixels at which <see cref="Shape"/> is given.</summary>
    public float ShapeSize => font.Size;
}
