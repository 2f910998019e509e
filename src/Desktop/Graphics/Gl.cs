/*
 * Holds the OpenGL functions that the graphics classes call, as unmanaged function pointers that
 * GlLibrary.Find looks up by name when the static fields are initialised. That runs for the whole
 * class at once, so a window must be open before anything here is first used. The casts are
 * unchecked: a parameter list that differs from the C function's would pass wrong arguments
 * without an error. Calls act on the context current on the calling thread and mostly on whatever
 * was bound last, so callers bind an object before they change it.
 */
using static Tambor.Desktop.GlLibrary;

namespace Tambor.Desktop;

/// <summary>The OpenGL 3.3 functions in use. Raylib's wrapper lacks large meshes and multisampled surfaces.</summary>
static unsafe class Gl
{
    /// <summary>
    /// Takes a target and a query id; EndQuery with the same target closes the count, and
    /// GetQueryObjectuiv reads it by id.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery =
        (delegate* unmanaged<uint, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// The target Framebuffer sets both the reading and the drawing side. SmoothTarget.End sets
    /// just DrawFramebuffer, so its own surface stays the source of the blit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// The first eight numbers are corners, not sizes: source x0, y0, x1, y1, then the same for the
    /// destination. A view at x 100 that is 800 wide therefore passes 100 and 900. The scissor
    /// clips what is written, and a multisampled source cannot be scaled, which is why SmoothTarget
    /// passes equal rectangles.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes, not elements: GpuBuffer.Upload turns 3 elements of 16 bytes into 48.
    /// Each call replaces the whole storage of the buffer bound to the target.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the scissor and the depth mask, so a clear reaches the whole window only after a state
    /// with a clip that large.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteQueries");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    /// <summary>
    /// Takes a byte because OpenGL's boolean is one byte wide; DrawState passes 1 or 0.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an index: with UnsignedShort
    /// indices, starting at the sixth means 10.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Find("glEndQuery");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, uint, uint*, void> GetQueryObjectuiv =
        (delegate* unmanaged<uint, uint, uint*, void>)Find("glGetQueryObjectuiv");
    /// <summary>
    /// The setting outlives the call and affects later uploads, so GpuTexture.Write puts
    /// UnpackRowLength back to 0, which means rows as long as the width written.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, nint, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Find("glReadPixels");
    /// <summary>
    /// Zero samples gives plain storage, as UpscaledSurface asks for; a size of 0 by 0 gives up the
    /// old pixels.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Address 0 reserves storage without filling it, as GpuTexture's constructor does before its
    /// Write calls TexSubImage2D on parts of it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Find("glTexImage2D");
    /// <summary>
    /// The last byte asks for fixed sample positions. It must be 1 where the texture shares a
    /// framebuffer with a renderbuffer, as in SmoothTarget, or that framebuffer is incomplete.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f =
        (delegate* unmanaged<int, float, float, void>)Find("glUniform2f");
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)Find("glUniform3f");
    /// <summary>
    /// Acts on the program in use, so ShaderProgram.Use comes first. With 0 for the transpose byte,
    /// OpenGL reads the rows of a Matrix4x4 as columns, which suits shaders that write matrix *
    /// vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor =
        (delegate* unmanaged<uint, uint, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The last argument is a byte offset into the ArrayBuffer bound at the time of the call, so
    /// GpuBuffer.Feed binds first. Three floats and then a packed colour give a stride of 16 and
    /// offsets 0 and 12.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>
    /// Both pointers have the same type, so one is chosen and then called with the capability.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Works with any of the Gen functions above, asking for one name. The local lives on the
    /// stack, so its address needs no pinning.
    /// </summary>
    public static uint Generate(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The address is that of the parameter's own copy, so the caller's field keeps its old value.
    /// OpenGL may hand that number out again, so an owner must not delete twice; GpuTexture guards
    /// this with IsDisposed.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);
}
