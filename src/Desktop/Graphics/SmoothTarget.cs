using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>A multisampled surface as large as what is drawn on, on which meshes get smooth edges.</summary>
/// <param name="open">Where drawing shows: only that is averaged.</param>
sealed unsafe class SmoothTarget(OpenArea open) : IDisposable
{
    const int Samples = 4;

    /// <summary>Its pixels are many: once nothing has been drawn on it for this many frames, they are freed until it is.</summary>
    const int IdleFrames = 60;

    readonly uint framebuffer = Gl.Generate(Gl.GenFramebuffers);

    public uint Framebuffer => framebuffer;

    public (int Width, int Height) Size => size;

    readonly uint color = Gl.Generate(Gl.GenTextures);
    readonly uint depth = Gl.Generate(Gl.GenRenderbuffers);
    (int Width, int Height) size;
    int idleFrames;

    public void Begin(int width, int height)
    {
        idleFrames = 0;
        Gl.BindFramebuffer(GlConstants.Framebuffer, framebuffer);
        if (size == (width, height)) return;
        size = (width, height);
        StoreColor(size);
        Gl.FramebufferTexture2D(GlConstants.Framebuffer, ColorAttachment0, Texture2DMultisample, color, 0);
        Attach(depth, DepthComponent24, DepthAttachment, size);
    }

    /// <summary>Puts the mean of each pixel's samples on the framebuffer under it, the window's or a surface's.</summary>
    public void End(uint target)
    {
        Gl.BindFramebuffer(DrawFramebuffer, target);
        foreach (var part in open.Within(new PixelRect(0, 0, size.Width, size.Height)))
        {
            OpenArea.Scissor(part);
            Gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        }

        Gl.BindFramebuffer(GlConstants.Framebuffer, target);
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void EndFrame()
    {
        if (++idleFrames >= IdleFrames) Free();
    }

    /// <summary>Once the last frame drew nothing on it: a new scene that shows no meshes at first does not keep it meanwhile.</summary>
    public void FreeIfUnused()
    {
        if (idleFrames > 1) Free();
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    /// <summary>Storage of no pixels frees the old; the next <see cref="Begin"/> makes it again.</summary>
    public void Free()
    {
        if (size == default) return;
        size = default;
        StoreColor(size);
        Store(depth, DepthComponent24, size);
    }

    void StoreColor((int Width, int Height) pixels)
    {
        Gl.BindTexture(Texture2DMultisample, color);
        Gl.TexImage2DMultisample(Texture2DMultisample, Samples, Rgba8, pixels.Width, pixels.Height, 1);
    }

    /// <summary>Gives a buffer of the framebuffer bound now the samples of this surface.</summary>
    public static void Attach(uint buffer, uint format, uint attachment, (int Width, int Height) size)
    {
        Store(buffer, format, size);
        Gl.FramebufferRenderbuffer(GlConstants.Framebuffer, attachment, Renderbuffer, buffer);
    }

    public static void Store(uint buffer, uint format, (int Width, int Height) size)
    {
        Gl.BindRenderbuffer(Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Renderbuffer, Samples, format, size.Width, size.Height);
    }
}
