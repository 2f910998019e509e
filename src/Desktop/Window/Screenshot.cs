/*
 * Reads a rectangle of pixels back from OpenGL, reverses its rows into a second bitmap and encodes
 * that.
 */
using SkiaSharp;
using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>Writes what has been drawn, and not yet shown, to a PNG file.</summary>
static class Screenshot
{
    public static unsafe void Save(PixelRect view, string path)
    {
        using var upsideDown = new SKBitmap(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.ReadPixels(view.X, view.Y, view.Width, view.Height, Rgba, UnsignedByte, upsideDown.GetPixels());
        using var upright = new SKBitmap(upsideDown.Info);
        // OpenGL returns the bottom row first: at height 3, rows 0, 1, 2 go to 2, 1, 0.
        for (var y = 0; y < view.Height; y++)
        {
            upsideDown.GetPixelSpan(0, y)[..upright.RowBytes].CopyTo(upright.GetPixelSpan(0, view.Height - 1 - y));
        }

        // The full path gives even a bare file name a parent directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
