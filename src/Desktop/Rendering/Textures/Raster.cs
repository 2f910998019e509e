namespace Tambor.Desktop;

/// <summary>A picture or a glyph at one size, as a part of a texture.</summary>
/// <param name="Uv">The texture coordinates of its lower left and upper right corners.</param>
/// <param name="IsOpaque">It hides what is behind it, and is large enough to be worth a draw of its own without blending.</param>
readonly record struct Raster(GpuTexture Texture, Area Uv, bool IsOpaque = false);
