using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>The switches under which a batch is drawn. Things with equal states can share a draw.</summary>
readonly record struct DrawState(GpuTexture? Texture, PixelRect Clip)
{
    public bool Blends { get; init; }

    public bool TestsDepth { get; init; }

    public bool WritesDepth { get; init; }

    public unsafe void Apply()
    {
        Texture?.Bind();
        Gl.Scissor(Clip.X, Clip.Y, Clip.Width, Clip.Height);
        Gl.Switch(Blend, Blends);
        Gl.Switch(DepthTest, TestsDepth);
        Gl.DepthMask((byte)(WritesDepth ? 1 : 0));
    }
}
