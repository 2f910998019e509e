using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>Keeps glyphs and their outlines as white rasters, so that a text that changes costs no new pixels.</summary>
sealed class GlyphRasters(TextureStore textures, Sketchpad pad) : IDisposable
{
    /// <summary>Room for the glyphs of a few minutes of play, so that the table does not grow, and copy itself, in play.</summary>
    const int Room = 1024;

    readonly Dictionary<Key, Entry?> entries = new(Room);

    // One pair serves every raster: a new text then costs its pixels and little else.
    readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKPaint stroke = new() { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Set while a developer takes frames apart.</summary>
    public FrameProbe? Probe { get; set; }

    /// <summary>Null for a glyph that shows nothing.</summary>
    public Entry? Get(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            var back = Probe?.Interrupt(FrameProbe.Stage.Rasters);
            entries[key] = entry = Rasterise(key);
            if (back is { } stage) Probe!.Enter(stage);
        }

        if (entry is { } shown) textures.Touch(shown.Raster.Texture);
        return entry;
    }

    public void ForgetReleased()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry is not { } shown || shown.Raster.Texture.IsDisposed) entries.Remove(key);
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    Entry? Rasterise(Key key)
    {
        if (key.Glyph.Shape is not { } shape) return null;
        var scale = key.Size / key.Glyph.ShapeSize;
        var bounds = shape.Bounds;
        var ink = new SKRect(bounds.Left * scale, bounds.Top * scale, bounds.Right * scale, bounds.Bottom * scale);
        ink.Offset(key.Shift, 0);

        // A clear pixel all round keeps the edges smooth when the glyph is scaled or turned.
        ink.Inflate(key.Spread + 1, key.Spread + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var canvas = pad.Begin(box.Width + 2 * TextureStore.Gutter, box.Height + 2 * TextureStore.Gutter);
        canvas.Translate(TextureStore.Gutter - box.Left + key.Shift, TextureStore.Gutter - box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, fill);
        if (key.Spread > 0)
        {
            stroke.StrokeWidth = 2 * key.Spread / scale;
            canvas.DrawPath(shape, stroke);
        }

        var raster = textures.Add(pad);
        pad.End();
        return new Entry(raster, new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }

    /// <summary>A glyph with its font size, how far it is thickened and how far moved right, all in pixels.</summary>
    public readonly record struct Key(Glyph Glyph, float Size, float Spread, float Shift);

    /// <summary>A raster and where it lies from the pen, in its own pixels with y up.</summary>
    public readonly record struct Entry(Raster Raster, Area Box);
}
