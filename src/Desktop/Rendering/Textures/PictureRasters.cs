using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// Keeps each picture rasterised at the few sizes at which it shows. A raster that takes a while, being large or of a picture
/// not yet read, is drawn on another thread, beside the others that the frame needs, and lands on its texture just before a
/// draw uses that texture.
/// </summary>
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
    readonly List<Coming> coming = [];

    // A new size of a picture turns up every few frames while things grow and shrink: the work of drawing one elsewhere is
    // kept for the next.
    readonly Stack<Drawing> idle = [];

    /// <summary>Set while a developer takes frames apart.</summary>
    public FrameProbe? Probe { get; set; }

    /// <summary>Until its pixels have landed, a new raster counts as see-through, which draws it the same, only blended.</summary>
    public Raster Get(Picture picture, Vector2 pixels, bool exact) => Find(picture, pixels, exact, drawsSmallHere: true);

    /// <summary>
    /// As <see cref="Get"/>, drawing a new raster on another thread however small it is: for the rasters of a frame that
    /// makes many, started together before it draws, so that they are drawn beside each other while it does.
    /// </summary>
    public void Start(Picture picture, Vector2 pixels, bool exact) => _ = Find(picture, pixels, exact, drawsSmallHere: false);

    Raster Find(Picture picture, Vector2 pixels, bool exact, bool drawsSmallHere)
    {
        var key = Key(picture, pixels);
        if (!rasters.TryGetValue(key, out var raster))
        {
            if (!exact || sizeCounts.GetValueOrDefault(picture) >= MostExactSizes)
                key = Key(picture, new Vector2(Placement.Bucket(pixels.X), Placement.Bucket(pixels.Y)));
            if (!rasters.TryGetValue(key, out raster))
            {
                var back = Probe?.Interrupt(FrameProbe.Stage.Rasters);
                raster = Add(key, drawsSmallHere);
                if (back is { } stage) Probe!.Enter(stage);
            }
        }

        textures.Touch(raster.Texture);
        return raster;
    }

    /// <summary>As <see cref="Get"/>, with its pixels landed, so that whether it hides what is behind it is known.</summary>
    public Raster GetLanded(Picture picture, Vector2 pixels, bool exact)
    {
        var raster = Get(picture, pixels, exact);
        if (coming.Count == 0) return raster;
        Land(raster.Texture);
        return Get(picture, pixels, exact);
    }

    /// <summary>
    /// Writes the rasters drawn meanwhile for one texture, or for all, waiting for those still being drawn. Any others that
    /// are done land too, so that their bitmaps go as soon as may be.
    /// </summary>
    public void Land(GpuTexture? texture = null)
    {
        if (coming.Count == 0) return;
        var back = Probe?.Interrupt(FrameProbe.Stage.Rasters);
        var kept = 0;
        for (var i = 0; i < coming.Count; i++)
        {
            if (texture is null || coming[i].Place.Raster.Texture == texture || coming[i].Drawing.IsCompleted) Write(coming[i]);
            else coming[kept++] = coming[i];
        }

        coming.RemoveRange(kept, coming.Count - kept);
        if (back is { } stage) Probe!.Enter(stage);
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
    static void FillGutter(SKBitmap bitmap, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / bitmap.BytesPerPixel;
        for (var row = 0; row < height * stride; row += stride)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        pixels.Slice(stride, width).CopyTo(pixels);
        pixels.Slice((height - 2) * stride, width).CopyTo(pixels[((height - 1) * stride)..]);
    }

    Raster Add((Picture Picture, int Width, int Height) key, bool drawsSmallHere)
    {
        sizeCounts[key.Picture] = sizeCounts.GetValueOrDefault(key.Picture) + 1;
        var place = textures.Reserve(key.Width + 2 * Gutter, key.Height + 2 * Gutter);

        // A small picture that has been read takes less to draw here than to hand over.
        if (drawsSmallHere && art.IsRead(key.Picture) && !Sketchpad.NeedsOwnBitmap(place.Width, place.Height))
        {
            art.Draw(pad.Begin(place.Width, place.Height), key.Picture, key.Width, key.Height, Gutter);
            FillGutter(pad.Bitmap, place.Width, place.Height);
            var raster = rasters[key] = TextureStore.Write(place, pad.Bitmap);
            pad.End();
            return raster;
        }

        var drawing = idle.TryPop(out var kept) ? kept : new Drawing(this);
        drawing.Start(key, place.Width, place.Height);
        coming.Add(new Coming(key, place, drawing));
        return rasters[key] = place.Raster;
    }

    /// <summary>On a thread of its own, on a bitmap of its own.</summary>
    Drawn Draw((Picture Picture, int Width, int Height) key, int width, int height)
    {
        var bitmap = TextureStore.NewBitmap(width, height);
        Exception? fault;
        using (var canvas = new SKCanvas(bitmap)) fault = art.TryDraw(canvas, key.Picture, key.Width, key.Height, Gutter);
        FillGutter(bitmap, width, height);
        return new Drawn(bitmap, fault);
    }

    void Write(in Coming raster)
    {
        var (bitmap, fault) = raster.Drawing.Take();
        idle.Push(raster.Drawing);
        using (bitmap)
        {
            if (fault is not null) Log.Fault(fault);
            if (raster.Place.Raster.Texture.IsDisposed || !rasters.ContainsKey(raster.Key)) return;
            rasters[raster.Key] = TextureStore.Write(raster.Place, bitmap);
        }
    }

    /// <summary>A raster whose place is taken, and whose pixels are being drawn.</summary>
    readonly record struct Coming((Picture Picture, int Width, int Height) Key, TextureStore.Place Place, Drawing Drawing);

    readonly record struct Drawn(SKBitmap Bitmap, Exception? Fault);

    /// <summary>One raster drawn on a pool thread; taken on the frame's thread, which waits for it if it must.</summary>
    sealed class Drawing(PictureRasters owner) : IThreadPoolWorkItem
    {
        readonly object gate = new();
        (Picture Picture, int Width, int Height) key;
        int width, height;
        Drawn drawn;
        ExceptionDispatchInfo? thrown;
        bool isDone;

        public bool IsCompleted => Volatile.Read(ref isDone);

        public void Start((Picture Picture, int Width, int Height) key, int width, int height)
        {
            (this.key, this.width, this.height, isDone) = (key, width, height, false);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            try
            {
                drawn = owner.Draw(key, width, height);
            }
            catch (Exception exception)
            {
                thrown = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                lock (gate)
                {
                    Volatile.Write(ref isDone, true);
                    Monitor.PulseAll(gate);
                }
            }
        }

        /// <summary>The raster, once it is drawn; what went wrong in drawing it is thrown here.</summary>
        public Drawn Take()
        {
            lock (gate)
            {
                while (!isDone) Monitor.Wait(gate);
            }

            var (result, failure) = (drawn, thrown);
            (drawn, thrown, key) = (default, null, default);
            failure?.Throw();
            return result;
        }
    }
}
