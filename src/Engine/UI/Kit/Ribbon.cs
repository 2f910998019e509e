namespace Tambor.Engine;

/// <summary>Colours a title's ribbon and the outlines of its words.</summary>
sealed class Ribbon : Component
{
    public void Paint(Tone tone)
    {
        var art = ToneArt.Of(tone);
        Node.Get<Image>().Picture = art.Ribbon;
        foreach (var label in Node.AllBelow<Label>()) label.Style = label.Style with { Outline = art.Outline };
    }
}
