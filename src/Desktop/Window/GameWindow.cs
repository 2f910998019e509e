using Raylib_cs;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>The native window in which a game is drawn. A process has one at a time, used from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Tambor";

    readonly DrawList list = new();
    readonly Renderer renderer;

    GameWindow(Renderer renderer) => this.renderer = renderer;

    /// <summary>The textures held now. Those that lie idle are freed after a while.</summary>
    public int TextureCount => renderer.TextureCount;

    /// <summary>The meshes held now. Those that lie idle are freed after a while.</summary>
    public int MeshCount => renderer.MeshCount;

    static Letterbox Box => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static GameWindow Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        return new GameWindow(new Renderer(new SvgLibrary(), new Fonts()));
    }

    /// <summary>Shows the game as it is now, without waiting for the display.</summary>
    public void Draw(Runtime runtime)
    {
        runtime.Draw(list);
        renderer.Draw(list, Box);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Writes what the last <see cref="Draw"/> showed as a PNG file, without the bars around it.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        // What has been shown can no longer be read back, so it is drawn once more.
        var box = Box;
        renderer.Draw(list, box);
        var view = box.View;
        using var upsideDown = new SKBitmap(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.ReadPixels(view.X, view.Y, view.Width, view.Height, GlConstants.Rgba, GlConstants.UnsignedByte, upsideDown.GetPixels());
        using var upright = new SKBitmap(upsideDown.Info);
        for (var y = 0; y < view.Height; y++)
        {
            upsideDown.GetPixelSpan(0, y)[..upright.RowBytes].CopyTo(upright.GetPixelSpan(0, view.Height - 1 - y));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Frees now what would be freed after lying idle, so that the counts after the next draw can be compared.</summary>
    public void ReleaseUnused() => renderer.ReleaseUnused();

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
