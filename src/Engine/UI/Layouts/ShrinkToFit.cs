namespace Tambor.Engine;

/// <summary>Scales a child down when it is too large for this node's rectangle.</summary>
public sealed class ShrinkToFit(Node content, Insets padding = default) : Layout
{
    protected override void Arrange()
    {
        var fit = (Node.Rect.Size - padding.Size) / Vector2.Max(content.Rect.Size, Vector2.One);
        var scale = new Vector3(Maths.Clamp01(MathF.Min(fit.X, fit.Y)));
        if (content.Scale != scale) content.Scale = scale;
    }
}
