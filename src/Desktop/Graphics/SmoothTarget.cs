using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>A multisampled surface as large as the window, on which meshes get smooth edges.</summary>
sealed unsafe class SmoothTarget : IDisposable
{
    const int Samples = 4;

    readonly uint framebuffer = Gl.Generate(Gl.GenFramebuffers);
    readonly uint color = Gl.Generate(Gl.GenRenderbuffers);
    readonly uint depth = Gl.Generate(Gl.GenRenderbuffers);
    (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        Gl.BindFramebuffer(Framebuffer, framebuffer);
        if (size == (width, height)) return;
        size = (width, height);
        Attach(color, Rgba8, ColorAttachment0);
        Attach(depth, DepthComponent24, DepthAttachment);
    }

    /// <summary>Copies what was drawn to the window, where drawing goes on.</summary>
    public void End()
    {
        Gl.Scissor(0, 0, size.Width, size.Height);
        Gl.BindFramebuffer(DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        Gl.BindFramebuffer(Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    void Attach(uint buffer, uint format, uint attachment)
    {
        Gl.BindRenderbuffer(Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Renderbuffer, Samples, format, size.Width, size.Height);
        Gl.FramebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, buffer);
    }
}
