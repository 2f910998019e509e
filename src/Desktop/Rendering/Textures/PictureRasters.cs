using System.Runtime.InteropServices;

namespace Tambor.Desktop;

/// <summary>Keeps each picture rasterised at the few sizes at which it shows.</summary>
sealed class PictureRasters(SvgLibrary art, TextureStore textures, Sketchpad pad)
{
    const int LongestSide = 3072;
    const int TileSide = 256;
    const int Gutter = TextureStore.Gutter;

    /// <summary>A picture seen at more sizes than this is being resized: further sizes come from a ladder.</summary>
    const int MostExactSizes = 16;

    /// <summary>Room for the rasters of a few minutes of play, so that the table does not grow, and copy itself, in play.</summary>
    const int Room = 256;

    readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = new(Room);
    readonly Dictionary<Picture, int> sizeCounts = [];
    readonly Dictionary<Picture, GpuTexture> tiles = [];

    /// <summary>Set while a developer takes frames apart.</summary>
    public FrameProbe? Probe { get; set; }

    public Raster Get(Picture picture, Vector2 pixels, bool exact)
    {
        var key = Key(picture, pixels);
        if (!rasters.TryGetValue(key, out var raster))
        {
            if (!exact || sizeCounts.GetValueOrDefault(picture) >= MostExactSizes)
                key = Key(picture, new Vector2(Placement.Bucket(pixels.X), Placement.Bucket(pixels.Y)));
            if (!rasters.TryGetValue(key, out raster))
            {
                var back = Probe?.Interrupt(FrameProbe.Stage.Rasters);
                raster = Add(key);
                if (back is { } stage) Probe!.Enter(stage);
            }
        }

        textures.Touch(raster.Texture);
        return raster;
    }

    /// <summary>The picture as a texture that repeats over a mesh.</summary>
    public GpuTexture Tile(Picture picture)
    {
        if (!tiles.TryGetValue(picture, out var texture))
        {
            var back = Probe?.Interrupt(FrameProbe.Stage.Rasters);
            using var bitmap = art.Rasterise(picture, TileSide, TileSide, margin: 0);
            tiles[picture] = texture = textures.Create(TileSide, TileSide);
            texture.Write(0, 0, bitmap);
            texture.Tile();
            if (back is { } stage) Probe!.Enter(stage);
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
    static void FillGutter(Sketchpad pad)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pad.Bitmap.GetPixelSpan());
        var (width, height, stride) = (pad.Width, pad.Height, pad.Bitmap.RowBytes / pad.Bitmap.BytesPerPixel);
        for (var row = 0; row < height * stride; row += stride)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        pixels.Slice(stride, width).CopyTo(pixels);
        pixels.Slice((height - 2) * stride, width).CopyTo(pixels[((height - 1) * stride)..]);
    }

    Raster Add((Picture Picture, int Width, int Height) key)
    {
        art.Draw(pad.Begin(key.Width + 2 * Gutter, key.Height + 2 * Gutter), key.Picture, key.Width, key.Height, Gutter);
        FillGutter(pad);
        sizeCounts[key.Picture] = sizeCounts.GetValueOrDefault(key.Picture) + 1;
        var raster = rasters[key] = textures.Add(pad);
        pad.End();
        return raster;
    }
}
