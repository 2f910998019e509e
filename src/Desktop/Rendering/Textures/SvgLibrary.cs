using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// Reads each picture once, for as long as the game holds it, and rasterises it at any size. The game's own pictures are
/// played from the recordings shipped with it; only a document with none, such as one made from data at run time, is
/// read by the SVG reader, and its name is logged once so that the gap can be found.
/// </summary>
/// <remarks>
/// Dispose it before the process ends: reading runs native code, which must not be torn down beneath it as the process
/// exits.
/// </remarks>
sealed class SvgLibrary(RecordedPictures recordings) : IDisposable
{
    // Only the recorded drawing is kept: the reader's document, styles and scene tree weigh many times more, and are
    // needed only while it reads.
    readonly ConditionalWeakTable<Picture, Lazy<SKPicture?>> drawings = [];
    readonly Lock queueing = new();
    readonly ConcurrentQueue<string> unrecorded = [];
    readonly HashSet<string> reported = [];

    // Reading ahead gives way to the drawings that a frame is waiting for: it goes on once there are none.
    readonly object waitingGate = new();
    int waiting;
    Task preparing = Task.CompletedTask;
    volatile bool isStopped;

    /// <summary>With the recordings shipped beside the game.</summary>
    public SvgLibrary()
        : this(RecordedPictures.Shipped())
    {
    }

    /// <summary>Logs, on the game's thread, each picture that has had to be read from its document for want of a recording.</summary>
    public void ReportUnrecorded()
    {
        while (unrecorded.TryDequeue(out var name))
        {
            if (reported.Add(name)) Log.Warning($"The picture {name} has no recording, so it was read from its document.");
        }
    }

    /// <summary>Reads a picture on another thread, ahead of its first showing. Any thread may ask.</summary>
    public void Prepare(Picture picture)
    {
        if (IsRead(picture)) return;

        // A fault stays in the lazy value, and is reported when the picture is drawn.
        lock (queueing)
        {
            if (isStopped) return;
            preparing = preparing.ContinueWith(
                _ =>
                {
                    AwaitNoneWaiting();
                    return isStopped ? null : Drawing(picture).Value;
                },
                TaskScheduler.Default);
        }
    }

    /// <summary>Stops reading ahead: what is queued is dropped, and the picture being read is waited for.</summary>
    public void Dispose()
    {
        Task last;
        lock (queueing)
        {
            isStopped = true;
            last = preparing;
        }

        Background.AwaitQuietly(last);
    }

    /// <summary>True when drawing the picture takes no reading first.</summary>
    public bool IsRead(Picture picture) =>
        picture.Encoded is not null || (drawings.TryGetValue(picture, out var drawing) && drawing.IsValueCreated);

    /// <summary>A picture that cannot be read is logged and comes out empty.</summary>
    public SKBitmap Rasterise(Picture picture, int width, int height, int margin)
    {
        var bitmap = TextureStore.NewBitmap(width + 2 * margin, height + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, picture, width, height, margin);
        return bitmap;
    }

    /// <summary>Draws a picture on a clear canvas, inside a margin. One that cannot be read is logged and draws nothing.</summary>
    public void Draw(SKCanvas canvas, Picture picture, int width, int height, int margin)
    {
        if (TryDraw(canvas, picture, width, height, margin) is { } fault) Log.Fault(fault);
    }

    /// <summary>As <see cref="Draw"/>, on any thread: what went wrong is returned, to be logged on the game's.</summary>
    public Exception? TryDraw(SKCanvas canvas, Picture picture, int width, int height, int margin)
    {
        var target = SKRect.Create(margin, margin, width, height);
        canvas.ClipRect(target);
        var isWaiting = !IsRead(picture);
        if (isWaiting) CountWaiting(1);
        try
        {
            if (picture.Encoded is { } bytes) DrawBitmap(canvas, bytes, target);
            else if (Drawing(picture).Value is { } drawing) DrawVectors(canvas, drawing, target);
            return null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return new InvalidDataException($"The picture {picture.Name} cannot be drawn.", exception);
        }
        finally
        {
            if (isWaiting) CountWaiting(-1);
        }
    }

    static void DrawBitmap(SKCanvas canvas, byte[] encoded, SKRect target)
    {
        if (encoded.Length == 0) return;

        // The size was read from the header when the picture was made; what the decoder itself reads decides what it takes.
        using (var codec = SKCodec.Create(new SKMemoryStream(encoded)))
        {
            if (codec is null) return;
            var (width, height) = (codec.Info.Width, codec.Info.Height);
            if (width > Picture.LargestSide || height > Picture.LargestSide || (long)width * height > Picture.MostPixels)
                throw new InvalidDataException($"It is {width}×{height} pixels, too many to decode.");
        }

        using var image = SKImage.FromEncodedData(encoded);
        if (image is not null) canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static void DrawVectors(SKCanvas canvas, SKPicture drawing, SKRect target)
    {
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / drawing.CullRect.Width, target.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    void CountWaiting(int change)
    {
        lock (waitingGate)
        {
            waiting += change;
            if (waiting == 0) Monitor.PulseAll(waitingGate);
        }
    }

    void AwaitNoneWaiting()
    {
        lock (waitingGate)
        {
            while (waiting > 0) Monitor.Wait(waitingGate);
        }
    }

    Lazy<SKPicture?> Drawing(Picture picture) => drawings.GetValue(picture, key => new Lazy<SKPicture?>(() => Play(key)));

    SKPicture? Play(Picture picture)
    {
        var document = picture.Svg!;
        if (recordings.TryPlay(document, out var drawing)) return drawing;
        unrecorded.Enqueue(picture.Name);
        return SvgReader.Read(document);
    }
}
