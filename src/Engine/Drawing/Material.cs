namespace Tambor.Engine;

/// <summary>How a mesh is shaded.</summary>
/// <param name="Color">Colours the vertices that take paint. Its alpha fades the whole mesh.</param>
public readonly record struct Material(Color Color)
{
    /// <summary>Lit, in the mesh's own colours.</summary>
    public static Material Plain => new(Color.White);

    /// <summary>Unlit and see-through where the vertices are: for shadows, glows and markings.</summary>
    public static Material Decal => Plain with { Unlit = true, Translucent = true };

    /// <summary>A decal that lies on the ground under all else, as shadows do.</summary>
    public static Material Shadow => Decal with { LiesOnGround = true };

    /// <summary>
    /// Without sun or shade, for what glows. The colour still paints only the vertices that take paint: a mesh built in
    /// colours of its own keeps them.
    /// </summary>
    public bool Unlit { get; init; }

    /// <summary>Blend by the vertices' alpha, after the solid things and without hiding what is drawn later.</summary>
    public bool Translucent { get; init; }

    /// <summary>The strength of the highlight, from 0 for chalk to 1 for glass.</summary>
    public float Gloss { get; init; } = 0.3f;

    /// <summary>Repeats over the mesh's texture coordinates and multiplies its colours.</summary>
    public Picture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    /// <summary>
    /// Lies on the ground, under whatever else a camera shows, and drawn before the other see-through things: what stands
    /// still of it may be kept with the still solid things, under what moves.
    /// </summary>
    public bool LiesOnGround { get; init; }

    public bool IsBlended => Translucent || Color.A < 1;
}
