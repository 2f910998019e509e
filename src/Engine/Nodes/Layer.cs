namespace Tambor.Engine;

/// <summary>One of 32 groups by which cameras and physics queries choose nodes. Each game names its own.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;

    /// <summary>Kept for effects that an overlay camera draws above everything; ordinary cameras leave it out.</summary>
    public static Layer Overlay => new(31);

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}
