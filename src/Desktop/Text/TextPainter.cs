namespace Tambor.Desktop;

/// <summary>Turns text into one rectangle a glyph: first all the outlines, then the letters over them.</summary>
sealed class TextPainter(Fonts fonts, GlyphRasters glyphs, FlatBatch batch)
{
    /// <summary>How far below the top of a Chinese character its baseline lies, in font sizes.</summary>
    const float Ascent = 0.88f;

    const float LargestRaster = 400;

    /// <summary>Below this font size in pixels, letters look unevenly spaced on whole pixels, so they go on thirds.</summary>
    const float FineSpacingBelow = 28;

    readonly TextLayout layout = new((character, bold) => fonts.Get(character, bold).Advance);

    public void Paint(in DrawItem item, in PassView view)
    {
        ref readonly var style = ref item.Style;
        var place = new Placement(item, view);
        if (!place.IsVisible || style.Size <= 0 || (!item.Area.IsEmpty && place.Misses(item.Area))) return;
        layout.Arrange(item.Text!, style, item.Area);
        if (style.OutlineWidth > 0 && style.Outline.A > 0)
        {
            // The outline lies under the letters too. Fading it faster keeps fading letters from turning its colour.
            var outline = style.Outline * item.Tint;
            PaintGlyphs(item, place, outline.WithAlpha(outline.A * item.Tint.A), style.OutlineWidth / style.Size);
        }

        PaintGlyphs(item, place, style.Color * item.Tint, spread: 0);
    }

    static float ToQuarters(float pixels) => MathF.Round(pixels * 4) / 4;

    void PaintGlyphs(in DrawItem item, in Placement place, Color color, float spread)
    {
        var (size, align) = (layout.Size, item.Style.Align);
        var wanted = size * place.Density;
        var pixels = Math.Clamp(place.IsOnCanvas ? ToQuarters(wanted) : Placement.Bucket(wanted), 1, LargestRaster);
        var isExact = place.IsAtRest && wanted < LargestRaster;
        var unit = isExact ? 1 / place.Density : size / pixels;
        var anchor = item.Area.At(align);
        var baseline = anchor.Y + layout.Height * (1 - align.Y) - Ascent * size;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var start = place.Snap(new Vector2(anchor.X - line.Width * size * align.X, baseline));
            baseline -= TextLayout.LineHeight * size;
            if (place.Misses(Area.Around(start, 2 * size * new Vector2(line.Width + 1, TextLayout.LineHeight)))) continue;
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                var (code, advance) = layout.Characters[i];
                var isFine = pixels < FineSpacingBelow && code <= sbyte.MaxValue;
                var (x, shift) = isExact ? OnPixels(pen / unit, isFine) : (pen / unit, 0);
                pen += advance * size;
                var key = new GlyphRasters.Key(fonts.Get(code, item.Style.Bold), pixels, ToQuarters(spread * pixels), shift);
                if (glyphs.Get(key) is not var (raster, box)) continue;
                var origin = start + new Vector2(x * unit, 0);
                batch.Use(place.State with { Texture = raster.Texture }, color);
                batch.AddRectangle(place, new Area(origin + box.Min * unit, origin + box.Max * unit), raster.Uv);
            }
        }
    }

    static (float Whole, float Shift) OnPixels(float x, bool fine)
    {
        if (!fine) return (MathF.Round(x), 0);
        var (whole, thirds) = Math.DivRem((int)MathF.Round(x * 3), 3);
        return (whole, thirds / 3f);
    }
}
