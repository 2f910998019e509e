namespace Tambor.Desktop;

/// <summary>A picture or a glyph at one size, as a part of a texture.</summary>
/// <param name="Uv">The texture coordinates of its lower left and upper right corners.</param>
/// <param name="IsOpaque">It hides what is behind it, and is large enough to be worth a draw of its own without blending.</param>
/// <param name="Solid">
/// For a large raster that is not opaque whole, a rectangle of it that is, as shares of its width and height from its lower
/// left corner, if it has one worth drawing around.
/// </param>
readonly record struct Raster(GpuTexture Texture, Area Uv, bool IsOpaque = false, Area? Solid = null);
