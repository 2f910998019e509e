using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// Where rasters are drawn before they are stored. One bitmap and its canvas serve every small raster in turn, so that a new
/// glyph or picture costs its pixels and no objects; a larger one gets a bitmap of its own, freed once it is stored.
/// </summary>
sealed class Sketchpad : IDisposable
{
    /// <summary>Enough for a glyph or an icon; a background is drawn apart.</summary>
    const int Side = 256;

    readonly SKBitmap shared = TextureStore.NewBitmap(Side, Side);
    readonly SKCanvas sharedCanvas;
    SKBitmap? own;
    SKCanvas? ownCanvas;

    public Sketchpad() => sharedCanvas = new SKCanvas(shared);

    /// <summary>Its top left <see cref="Width"/> by <see cref="Height"/> pixels hold the last drawing.</summary>
    public SKBitmap Bitmap => own ?? shared;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>True for a drawing too large for the kept bitmap, which gets one of its own.</summary>
    public static bool NeedsOwnBitmap(int width, int height) => width > Side || height > Side;

    /// <summary>A clear canvas of this size, with no transform; what was drawn before is gone.</summary>
    public SKCanvas Begin(int width, int height)
    {
        End();
        (Width, Height) = (width, height);
        if (NeedsOwnBitmap(width, height))
        {
            own = TextureStore.NewBitmap(width, height);
            return ownCanvas = new SKCanvas(own);
        }

        sharedCanvas.RestoreToCount(1);
        sharedCanvas.Save();
        sharedCanvas.ClipRect(SKRect.Create(width, height));
        sharedCanvas.Clear(SKColors.Transparent);
        return sharedCanvas;
    }

    /// <summary>Frees a bitmap of its own once the drawing has been stored.</summary>
    public void End()
    {
        ownCanvas?.Dispose();
        own?.Dispose();
        (own, ownCanvas) = (null, null);
    }

    public void Dispose()
    {
        End();
        sharedCanvas.Dispose();
        shared.Dispose();
    }
}
