/*
 * Gives names to the numbers passed to the functions in Gl, typed uint to match their parameters;
 * being compile-time constants, they can be used before a window is open.
 */
namespace Tambor.Desktop;

/// <summary>The OpenGL constants in use, under the standard's names.</summary>
static class GlConstants
{
    public const uint Triangles = 0x0004;
    /// <summary>
    /// Separate bits, so one Clear can take both joined with |.
    /// </summary>
    public const uint DepthBufferBit = 0x0100, ColorBufferBit = 0x4000;
    public const uint Less = 0x0201, LessOrEqual = 0x0203;
    /// <summary>
    /// As source and destination factors these suit premultiplied pixels: 0.5 at alpha 0.5 over 1
    /// gives 0.5 + 1 × (1 - 0.5) = 1.
    /// </summary>
    public const uint One = 1, OneMinusSrcAlpha = 0x0303;
    public const uint Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44, DepthTest = 0x0B71, Dither = 0x0BD0, Blend = 0x0BE2, ScissorTest = 0x0C11;
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, DepthComponent24 = 0x81A6;
    public const uint Texture2D = 0x0DE1, Texture2DMultisample = 0x9100, UnpackRowLength = 0x0CF2;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    public const uint TextureMagFilter = 0x2800, TextureMinFilter = 0x2801, TextureWrapS = 0x2802, TextureWrapT = 0x2803;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const uint SamplesPassed = 0x8914, QueryResult = 0x8866;
    public const uint ColorAttachment0 = 0x8CE0, DepthAttachment = 0x8D00;
}
