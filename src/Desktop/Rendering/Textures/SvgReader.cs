using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Tambor.Desktop;

/// <summary>
/// Reads an SVG document into a drawing. It is the only code that knows the reader, so that the reader's assemblies, and
/// the XML, style and network code that they bring, load only when a picture with no recording is drawn.
/// </summary>
static class SvgReader
{
    // The reader keeps caches of its own and does not promise to be safe on two threads.
    static readonly Lock Reading = new();

    /// <summary>Null when the document holds nothing to draw.</summary>
    // Never inlined: compiling a caller with it inside would load the reader's assemblies for a picture that was recorded.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static SKPicture? Read(string document)
    {
        lock (Reading)
        {
            using var svg = SKSvg.CreateFromSvg(GradientEnds.Padded(document));
            return svg.Picture is { } read ? Recorded(read) : null;
        }
    }

    /// <summary>The same drawing, recorded anew, so that it outlives the document it was read from.</summary>
    static SKPicture Recorded(SKPicture read)
    {
        using var recorder = new SKPictureRecorder();
        read.Playback(recorder.BeginRecording(read.CullRect));
        return recorder.EndRecording();
    }
}
