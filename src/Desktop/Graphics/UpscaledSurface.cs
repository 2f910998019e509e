using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>
/// Where a huge window's picture is drawn, at a capped size, before it is scaled up to fill the window's letterbox. Drawing
/// at the window's own size would take surfaces and rasters of gigabytes for no more detail than the eye can see.
/// </summary>
sealed unsafe class UpscaledSurface : IDisposable
{
    /// <summary>Pixels to a screen unit at most: 1440 × 2560, which a taller window shows scaled up.</summary>
    public const float LargestScale = 4f / 3;

    readonly uint framebuffer = Gl.Generate(Gl.GenFramebuffers);
    readonly uint color = Gl.Generate(Gl.GenRenderbuffers);
    (int Width, int Height) size;

    /// <summary>The framebuffer to draw on: this surface's while the window is too large, else the window's own.</summary>
    public uint Target { get; private set; }

    /// <summary>The letterbox to draw in. For a window too large it is the capped surface, which it binds and sizes.</summary>
    public Letterbox Fit(Letterbox window)
    {
        if (window.Scale <= LargestScale)
        {
            Free();
            return window;
        }

        var capped = new Letterbox((int)MathF.Round(Screen.Width * LargestScale), (int)MathF.Round(Screen.Height * LargestScale));
        var (width, height) = (capped.Window.Width, capped.Window.Height);
        Target = framebuffer;
        Gl.BindFramebuffer(Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Store(width, height);
            Gl.FramebufferRenderbuffer(Framebuffer, ColorAttachment0, Renderbuffer, color);
        }

        return capped;
    }

    /// <summary>After drawing: scales what was drawn up into the window's letterbox, and clears the bars around it.</summary>
    public void Show(Letterbox window)
    {
        if (Target == 0) return;
        Gl.BindFramebuffer(Framebuffer, 0);
        new DrawState(null, window.Window).Apply();
        Gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        Gl.Clear(ColorBufferBit);
        Gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        var view = window.View;
        Gl.BlitFramebuffer(0, 0, size.Width, size.Height, view.X, view.Y, view.X + view.Width, view.Y + view.Height, ColorBufferBit, Linear);
        Gl.BindFramebuffer(Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
    }

    /// <summary>Once the window is of a usual size again, the surface's pixels go.</summary>
    void Free()
    {
        Target = 0;
        if (size == default) return;
        size = default;
        Store(0, 0);
    }

    void Store(int width, int height)
    {
        Gl.BindRenderbuffer(Renderbuffer, color);
        Gl.RenderbufferStorageMultisample(Renderbuffer, 0, Rgba8, width, height);
    }
}
