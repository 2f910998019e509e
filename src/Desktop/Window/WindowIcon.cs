using Raylib_cs;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
[Content]
static class WindowIcon
{
    const int Side = 128;

    static readonly Picture Picture = ContentFolder.Of(typeof(WindowIcon)).Picture("icon.svg");

    /// <summary>Its pixels with straight alpha. Being the first picture drawn, it also gets the playing of recordings compiled.</summary>
    public static SKBitmap Rasterise(SvgLibrary art)
    {
        using var drawn = art.Rasterise(Picture, Side, Side, margin: 0);
        using var pixels = drawn.PeekPixels();
        var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    public static unsafe void Show(SKBitmap bitmap) => Raylib.SetWindowIcon(new Raylib_cs.Image
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });
}
