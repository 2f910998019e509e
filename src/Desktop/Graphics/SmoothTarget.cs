using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>
/// A multisampled surface as large as what is drawn on, on which meshes get smooth edges. Until the window's first frame has
/// been shown its samples are averaged by a shader of ours, which the driver has in its cache; then by the driver's own
/// copy. A software GL builds the code for that copy the first time, which would hold up the first frame by tens of
/// milliseconds, while a shader that reads the samples each frame makes the driver hold some 20 MB more in a 3D scene.
/// </summary>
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
    readonly ShaderProgram resolve = new("resolve.vert", "resolve.frag", $"#define SAMPLES {Samples}\n");

    /// <summary>The resolving triangle has no vertices to read, but a draw needs an array bound.</summary>
    readonly uint noVertices = Gl.Generate(Gl.GenVertexArrays);
    (int Width, int Height) size;
    int idleFrames;

    /// <summary>Set once the window has shown its first frame: the driver's copy averages the samples from then on.</summary>
    public bool IsFirstFrameShown { get; set; }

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

    /// <summary>
    /// Puts the mean of each pixel's samples on the framebuffer under it, the window's or a surface's, where drawing goes on
    /// in <paramref name="view"/>.
    /// </summary>
    public void End(uint target, PixelRect view)
    {
        if (IsFirstFrameShown)
        {
            Gl.BindFramebuffer(DrawFramebuffer, target);
            foreach (var part in open.Within(new PixelRect(0, 0, size.Width, size.Height)))
            {
                OpenArea.Scissor(part);
                Gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
            }

            Gl.BindFramebuffer(GlConstants.Framebuffer, target);
            return;
        }

        Gl.BindFramebuffer(GlConstants.Framebuffer, target);
        new DrawState(null, new PixelRect(0, 0, size.Width, size.Height)).Apply();
        Gl.Viewport(0, 0, size.Width, size.Height);
        Gl.Disable(CullFace);
        Gl.BindTexture(Texture2DMultisample, color);
        resolve.Use();
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Triangles, 0, 3);
        Gl.Viewport(view.X, view.Y, view.Width, view.Height);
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
        Gl.Delete(Gl.DeleteVertexArrays, noVertices);
        resolve.Dispose();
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
