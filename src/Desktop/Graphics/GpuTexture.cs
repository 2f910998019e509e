using SkiaSharp;
using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>Premultiplied pixels that shaders can read, the top row first.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly uint id = Gl.Generate(Gl.GenTextures);

    public GpuTexture(int width, int height)
    {
        Size = new Vector2(width, height);
        Bind();
        Gl.TexImage2D(Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, 0);
        SetSampling(Linear, ClampToEdge);
    }

    public Vector2 Size { get; }

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastUsed { get; set; }

    /// <summary>It was made before the scene now shown, which lets it go sooner once that scene stops showing it.</summary>
    public bool IsFromEarlierScene { get; set; }

    public bool IsDisposed { get; private set; }

    public void Bind() => Gl.BindTexture(Texture2D, id);

    public void Write(int x, int y, SKBitmap bitmap) => Write(x, y, bitmap, bitmap.Width, bitmap.Height);

    /// <summary>Writes the top left of a bitmap, whose rows may be longer.</summary>
    public void Write(int x, int y, SKBitmap bitmap, int width, int height)
    {
        Bind();
        Gl.PixelStorei(UnpackRowLength, bitmap.RowBytes / bitmap.BytesPerPixel);
        Gl.TexSubImage2D(Texture2D, 0, x, y, width, height, Rgba, UnsignedByte, bitmap.GetPixels());
        Gl.PixelStorei(UnpackRowLength, 0);
    }

    /// <summary>Makes what has been written fit to cover a mesh: repeating, and smooth at any distance.</summary>
    public void Tile()
    {
        Bind();
        Gl.GenerateMipmap(Texture2D);
        SetSampling(LinearMipmapNearest, Repeat);
    }

    public void Dispose()
    {
        if (!IsDisposed) Gl.Delete(Gl.DeleteTextures, id);
        IsDisposed = true;
    }

    static void SetSampling(uint shrinking, uint wrap)
    {
        Gl.TexParameteri(Texture2D, TextureMinFilter, shrinking);
        Gl.TexParameteri(Texture2D, TextureMagFilter, Linear);
        Gl.TexParameteri(Texture2D, TextureWrapS, wrap);
        Gl.TexParameteri(Texture2D, TextureWrapT, wrap);
    }
}
