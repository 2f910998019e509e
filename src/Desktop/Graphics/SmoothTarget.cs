using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>A multisampled surface as large as what is drawn on, on which meshes get smooth edges.</summary>
sealed unsafe class SmoothTarget : IDisposable
{
    const int Samples = 4;

    /// <summary>Its pixels are many: once nothing has been drawn on it for this many frames, they are freed until it is.</summary>
    const int IdleFrames = 60;

    readonly uint framebuffer = Gl.Generate(Gl.GenFramebuffers);

    public uint Framebuffer => framebuffer;

    public (int Width, int Height) Size => size;

    readonly uint color = Gl.Generate(Gl.GenRenderbuffers);
    readonly uint depth = Gl.Generate(Gl.GenRenderbuffers);
    (int Width, int Height) size;
    int idleFrames;

    public void Begin(int width, int height)
    {
        idleFrames = 0;
        Gl.BindFramebuffer(GlConstants.Framebuffer, framebuffer);
        if (size == (width, height)) return;
        size = (width, height);
        Attach(color, Rgba8, ColorAttachment0, size);
        Attach(depth, DepthComponent24, DepthAttachment, size);
    }

    /// <summary>Copies what was drawn to the framebuffer under it, the window's or a surface's, where drawing goes on.</summary>
    public void End(uint target)
    {
        Gl.Scissor(0, 0, size.Width, size.Height);
        Gl.BindFramebuffer(DrawFramebuffer, target);
        Gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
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
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    /// <summary>Storage of no pixels frees the old; the next <see cref="Begin"/> makes it again.</summary>
    void Free()
    {
        if (size == default) return;
        size = default;
        Store(color, Rgba8, size);
        Store(depth, DepthComponent24, size);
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
