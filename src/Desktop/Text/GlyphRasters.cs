using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>Keeps glyphs and their outlines as white rasters, so that a text that changes costs no new pixels.</summary>
sealed class GlyphRasters(TextureStore textures)
{
    readonly Dictionary<Key, Entry?> entries = [];

    /// <summary>Null for a glyph that shows nothing.</summary>
    public Entry? Get(Key key)
    {
        if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = Rasterise(key);
        if (entry is not null) textures.Touch(entry.Raster.Texture);
        return entry;
    }

    public void ForgetReleased()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry is null || entry.Raster.Texture.IsDisposed) entries.Remove(key);
        }
    }

    Entry? Rasterise(Key key)
    {
        using var path = key.Glyph.Outline(key.Size);
        if (path is null) return null;
        var ink = path.Bounds;
        ink.Offset(key.Shift, 0);

        // A clear pixel all round keeps the edges smooth when the glyph is scaled or turned.
        ink.Inflate(key.Spread + 1, key.Spread + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var bitmap = TextureStore.NewBitmap(box.Width + 2 * TextureStore.Gutter, box.Height + 2 * TextureStore.Gutter);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(TextureStore.Gutter - box.Left + key.Shift, TextureStore.Gutter - box.Top);
        canvas.DrawPath(path, paint);
        if (key.Spread > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Spread);
            canvas.DrawPath(path, paint);
        }

        return new Entry(textures.Add(bitmap), new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }

    /// <summary>A glyph with its font size, how far it is thickened and how far moved right, all in pixels.</summary>
    public readonly record struct Key(Glyph Glyph, float Size, float Spread, float Shift);

    /// <summary>A raster and where it lies from the pen, in its own pixels with y up.</summary>
    public sealed record Entry(Raster Raster, Area Box);
}
