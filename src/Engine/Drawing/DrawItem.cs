namespace Tambor.Engine;

/// <summary>One thing for the back end to draw. Pictures and text lie in their own xy plane, read from −z, and show from both sides.</summary>
public struct DrawItem
{
    public DrawKind Kind;

    public Matrix4x4 World;

    /// <summary>Nothing is drawn outside this part of the screen.</summary>
    public Area Clip;

    public Mesh? Mesh;

    public Material Material;

    /// <summary>The angles of a bending mesh's four joints, in degrees (see <see cref="Hinge"/>).</summary>
    public Vector4 Bend;

    /// <summary>The rectangle of a picture or a text. Text in an empty one is aligned to that point and never shrunk.</summary>
    public Area Area;

    /// <summary>Multiplies a picture or a text, outline included.</summary>
    public Color Tint;

    /// <summary>Null draws the rectangle in the plain tint.</summary>
    public Picture? Picture;

    public Fill Fill;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount;

    public string? Text;

    /// <summary>For a text in the world: drawn over the solids that stand between it and the camera.</summary>
    public bool IsOverSolids;

    public TextStyle Style;
}
