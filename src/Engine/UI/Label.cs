namespace Tambor.Engine;

/// <summary>Text in its node's rectangle, or around the node if it has none. It works on a canvas and in the world.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>In the world, turn to the camera whatever the node's rotation.</summary>
    public bool FacesCamera { get; init; }

    protected internal override void Draw(DrawPass pass) =>
        pass.AddText(Text, Style, FacesCamera ? Billboard.Of(Node, pass) : Node.World, Node.RectIfAny?.Local ?? default, Color);
}
