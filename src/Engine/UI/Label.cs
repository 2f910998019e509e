namespace Tambor.Engine;

/// <summary>Text in its node's rectangle, or around the node if it has none. It works on a canvas and in the world.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>In the world, turn to the camera whatever the node's rotation.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>In the world, drawn over the solids that stand in front of it: for a sign that must stay readable.</summary>
    public bool IsOverSolids { get; set; }

    /// <summary>The room it leaves free inside its rectangle.</summary>
    public Insets Padding { get; set; }

    protected internal override void Draw(DrawPass pass)
    {
        var area = Node.RectIfAny is { } rect ? Padding.Inside(rect.Local) : default;
        pass.AddText(Text, Style, FacesCamera ? Billboard.Of(Node, pass) : Node.World, area, Color, IsOverSolids);
    }
}
