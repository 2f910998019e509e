using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>Keeps each picture rasterised at the few sizes at which it shows.</summary>
sealed class PictureRasters(SvgLibrary art, TextureStore textures)
{
    const int LongestSide = 3072;
    const int TileSide = 256;
    const int Gutter = TextureStore.Gutter;

    /// <summary>A picture seen at more sizes than this is being resized: further sizes come from a ladder.</summary>
    const int MostExactSizes = 16;

    readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = [];
    readonly Dictionary<Picture, int> sizeCounts = [];
    readonly Dictionary<Picture, GpuTexture> tiles = [];

    public Raster Get(Picture picture, Vector2 pixels, bool exact)
    {
        var key = Key(picture, pixels);
        if (!rasters.TryGetValue(key, out var raster))
        {
            if (!exact || sizeCounts.GetValueOrDefault(picture) >= MostExactSizes)
                key = Key(picture, new Vector2(Placement.Bucket(pixels.X), Placement.Bucket(pixels.Y)));
            if (!rasters.TryGetValue(key, out raster)) raster = Add(key);
        }

        textures.Touch(raster.Texture);
        return raster;
    }

    /// <summary>The picture as a texture that repeats over a mesh.</summary>
    public GpuTexture Tile(Picture picture)
    {
        if (!tiles.TryGetValue(picture, out var texture))
        {
            using var bitmap = art.Rasterise(picture, TileSide, TileSide, margin: 0);
            tiles[picture] = texture = textures.Create(TileSide, TileSide);
            texture.Write(0, 0, bitmap);
            texture.Tile();
        }

        textures.Touch(texture);
        return texture;
    }

    public void ForgetReleased()
    {
        foreach (var (key, raster) in rasters)
        {
            if (!raster.Texture.IsDisposed) continue;
            rasters.Remove(key);
            if (--sizeCounts[key.Picture] == 0) sizeCounts.Remove(key.Picture);
        }

        foreach (var (picture, texture) in tiles)
        {
            if (texture.IsDisposed) tiles.Remove(picture);
        }
    }

    static (Picture, int, int) Key(Picture picture, Vector2 pixels) => (picture, Side(pixels.X), Side(pixels.Y));

    static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1, LongestSide);

    /// <summary>Repeats the outermost pixels in the gutter, so that a picture that reaches its edge stays solid there.</summary>
    static void FillGutter(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        for (var row = 0; row < pixels.Length; row += width)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    Raster Add((Picture Picture, int Width, int Height) key)
    {
        using var bitmap = art.Rasterise(key.Picture, key.Width, key.Height, Gutter);
        FillGutter(bitmap);
        sizeCounts[key.Picture] = sizeCounts.GetValueOrDefault(key.Picture) + 1;
        return rasters[key] = textures.Add(bitmap);
    }
}
