using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>Owns every texture. Small rasters share pages, so that they share draws; a texture that lies idle is freed.</summary>
sealed class TextureStore
{
    /// <summary>The rim that a bitmap carries around its picture, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 1;

    const int PageSide = 1024;
    const int LargestShared = 256 * 256;
    const int MostPages = 8;
    const int IdleFrames = 900;
    const int SweepInterval = 60;

    /// <summary>Beyond this many pixels in all, what is not on show goes at the next sweep.</summary>
    const float PixelBudget = 12e6f;

    /// <summary>Once textures of this many pixels in all have been freed at once, the memory that they held goes back.</summary>
    const float GiveBackFrom = 256 * 1024;

    readonly List<GpuTexture> textures = [];
    readonly List<(GpuTexture Texture, ShelfPacker Packer)> pages = [];
    long frame;
    bool holdsEarlierScenes;

    public int Count => textures.Count;

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Stores a bitmap that has a <see cref="Gutter"/>.</summary>
    public Raster Add(SKBitmap bitmap) => Add(bitmap, bitmap.Width, bitmap.Height);

    /// <summary>Stores the last drawing on the sketchpad, which has a <see cref="Gutter"/>.</summary>
    public Raster Add(Sketchpad pad) => Add(pad.Bitmap, pad.Width, pad.Height);

    public GpuTexture Create(int width, int height)
    {
        var texture = new GpuTexture(width, height) { LastUsed = frame };
        textures.Add(texture);
        return texture;
    }

    /// <summary>Notes that this frame shows it.</summary>
    public void Touch(GpuTexture texture) => texture.LastUsed = frame;

    /// <summary>True when textures have been freed, and the rasters on them must be forgotten.</summary>
    public bool EndFrame()
    {
        var before = textures.Count;

        // What an earlier scene left on show goes at the first frame that no longer shows it: the new scene's own, and the
        // surfaces that its things need, come next, and would otherwise come on top.
        if (holdsEarlierScenes)
        {
            ReleaseIdleSince(long.MinValue, earlierScenesSince: frame);
            holdsEarlierScenes = textures.Exists(static texture => texture.IsFromEarlierScene);
        }

        if (++frame % SweepInterval != 0) return textures.Count < before;

        // One raster in use keeps a whole page alive. Starting afresh packs those that still matter together.
        if (pages.Count > MostPages && frame % IdleFrames == 0) AbandonPages();

        var pixels = 0f;
        foreach (var texture in textures) pixels += texture.Size.X * texture.Size.Y;
        ReleaseIdleSince(frame - (pixels > PixelBudget ? SweepInterval : IdleFrames));
        return textures.Count < before;
    }

    /// <summary>
    /// Before the first frame of a new scene: what the last frame did not show goes before the new scene makes its own. What
    /// is left, such as a loading view that the new scene's first frames still show, goes at the first frame without it.
    /// </summary>
    public void BeginScene()
    {
        ReleaseIdleSince(frame - 1);
        foreach (var texture in textures) texture.IsFromEarlierScene = true;
        holdsEarlierScenes = textures.Count > 0;
    }

    /// <summary>Frees what this frame has not yet shown, pages too: before a view that hides the screen, what it hides.</summary>
    public void ReleaseHidden() => ReleaseIdleSince(frame);

    /// <summary>Frees the pages too, since they hold the used and the unused alike.</summary>
    public void ReleaseUnused()
    {
        AbandonPages();
        ReleaseIdleSince(frame - 1);
    }

    public void ReleaseAll() => ReleaseIdleSince(long.MaxValue);

    /// <summary>Frees the textures that the last frame did not show, pages among them.</summary>
    public void ReleaseUnshown() => ReleaseIdleSince(frame - 1);

    static bool IsOpaque(SKBitmap bitmap, int width, int height)
    {
        using var pixels = bitmap.PeekPixels();
        using var part = new SKPixmap();
        return pixels.ExtractSubset(part, SKRectI.Create(width, height)) && part.ComputeIsOpaque();
    }

    /// <summary>
    /// Room for a bitmap of this size, with a <see cref="Gutter"/>, whose pixels are written later with <see cref="Write"/>.
    /// Until then the raster counts as see-through.
    /// </summary>
    public Place Reserve(int width, int height)
    {
        var isShared = width * height <= LargestShared && Math.Max(width, height) <= PageSide / 2;
        var (texture, x, y) = isShared ? FindRoom(width, height) : (Create(width, height), 0, 0);
        Touch(texture);

        // A page that takes this scene's rasters is this scene's, and goes only once it lies idle.
        texture.IsFromEarlierScene = false;
        var (lowLeft, highRight) = (new Vector2(x + Gutter, y + height - Gutter), new Vector2(x + width - Gutter, y + Gutter));
        return new Place(new Raster(texture, new Area(lowLeft / texture.Size, highRight / texture.Size)), x, y, width, height, isShared);
    }

    /// <summary>Writes the top left of a bitmap where it was given room, and tells what the raster is now that it is known.</summary>
    public static Raster Write(in Place place, SKBitmap bitmap)
    {
        var (texture, width, height) = (place.Raster.Texture, place.Width, place.Height);
        texture.Write(place.X, place.Y, bitmap, width, height);
        if (place.IsShared) return place.Raster;
        var isOpaque = IsOpaque(bitmap, width, height);
        return place.Raster with { IsOpaque = isOpaque, Solid = isOpaque ? null : SolidPart(bitmap, width, height) };
    }

    /// <summary>
    /// The rectangle of opaque pixels across the middle row of a raster, as wide as that row's opaque run through its middle
    /// and as tall as the rows around it that are opaque all along it, less a pixel all round: a panel with round corners or
    /// a shaped top keeps nearly all of itself. Null where that is less than a quarter of the raster.
    /// </summary>
    static Area? SolidPart(SKBitmap bitmap, int width, int height)
    {
        var (inner, tall) = (width - 2 * Gutter, height - 2 * Gutter);
        if (inner < 2 || tall < 2) return null;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / bitmap.BytesPerPixel;
        var middle = Gutter + tall / 2;
        var (left, right) = (Gutter + inner / 2, Gutter + inner / 2);
        if (!IsOpaquePixel(pixels[middle * stride + left])) return null;
        while (left > Gutter && IsOpaquePixel(pixels[middle * stride + left - 1])) left--;
        while (right < Gutter + inner - 1 && IsOpaquePixel(pixels[middle * stride + right + 1])) right++;
        var (top, bottom) = (middle, middle);
        while (top > Gutter && IsOpaqueRun(pixels.Slice((top - 1) * stride + left, right - left + 1))) top--;
        while (bottom < Gutter + tall - 1 && IsOpaqueRun(pixels.Slice((bottom + 1) * stride + left, right - left + 1))) bottom++;
        if ((right - left + 1) * (bottom - top + 1) * 4 < inner * tall) return null;

        // A pixel at its edge may read the texel beyond it, as a picture is filtered: the rectangle keeps clear of that.
        (left, right, top, bottom) = (left + 1, right - 1, top + 1, bottom - 1);
        if (right < left || bottom < top) return null;

        // Rows go down the bitmap and up the screen.
        return new Area(
            new Vector2((float)(left - Gutter) / inner, (float)(Gutter + tall - 1 - bottom) / tall),
            new Vector2((float)(right - Gutter + 1) / inner, (float)(Gutter + tall - top) / tall));

        static bool IsOpaqueRun(ReadOnlySpan<uint> run)
        {
            foreach (var pixel in run)
            {
                if (!IsOpaquePixel(pixel)) return false;
            }

            return true;
        }

        // Bitmaps hold their channels in bytes, alpha the last: the highest byte of a pixel read as a number.
        static bool IsOpaquePixel(uint pixel) => pixel >> 24 == byte.MaxValue;
    }

    /// <summary>The top left <paramref name="width"/> by <paramref name="height"/> pixels of the bitmap.</summary>
    Raster Add(SKBitmap bitmap, int width, int height) => Write(Reserve(width, height), bitmap);

    (GpuTexture Texture, int X, int Y) FindRoom(int width, int height)
    {
        // The newest page first: what appears together then lies together.
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].Packer.Place(width, height) is var (x, y)) return (pages[i].Texture, x, y);
        }

        pages.Add((Create(PageSide, PageSide), new ShelfPacker(PageSide)));
        return FindRoom(width, height);
    }

    void AbandonPages()
    {
        foreach (var page in pages) page.Texture.LastUsed = long.MinValue;
    }

    /// <param name="earlierScenesSince">For a texture made before the scene now shown; by default the same.</param>
    void ReleaseIdleSince(long since, long? earlierScenesSince = null)
    {
        var freed = 0f;
        foreach (var texture in textures)
        {
            if (texture.LastUsed >= (texture.IsFromEarlierScene ? earlierScenesSince ?? since : since)) continue;
            freed += texture.Size.X * texture.Size.Y;
            texture.Dispose();
        }

        Forget(freed);
    }

    /// <summary>Drops the freed textures from the lists; after a good many pixels, the memory they held goes back too.</summary>
    void Forget(float freedPixels)
    {
        textures.RemoveAll(static texture => texture.IsDisposed);
        pages.RemoveAll(static page => page.Texture.IsDisposed);
        if (freedPixels >= GiveBackFrom) NativeHeap.GiveBack();
    }

    /// <summary>Where a raster's pixels go on its texture.</summary>
    public readonly record struct Place(Raster Raster, int X, int Y, int Width, int Height, bool IsShared);
}
