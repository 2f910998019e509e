namespace Tambor;

/// <summary>The vehicles' materials, by colour number.</summary>
public sealed class SO_ColorData
{
    public IReadOnlyList<Material> materials = [.. Palette.Pieces.Select(color => new Material(color))];
}
