/*
 * Shows a button as a face plate above a lip. Each late frame steps the face toward its held or
 * released depth, then lets Paint swap the art if the wanted tone has changed. Enabling puts the
 * face straight back up, without the steps between.
 */
namespace Tambor.Engine;

/// <summary>Paints a kit button in its tone, sinks it while it is held and greys it while it is not interactable.</summary>
public sealed class ButtonLook : Component
{
    const float LipHeight = 17;
    const float Travel = 12;
    const float TravelPerFrame = 6;
    const float GreyIconAlpha = 0.6f;

    readonly Button button;
    readonly Node lip;
    readonly Node face;
    /// <summary>
    /// Null until the first Paint, which therefore always applies the art.
    /// </summary>
    Tone? painted;
    float sunk;

    internal ButtonLook(Button button, Node lip, Node face, Tone tone)
    {
        (this.button, this.lip, this.face, Tone) = (button, lip, face, tone);
        lip.Rect.Stretch(top: LipHeight);
        Sink(0);
    }

    public Tone Tone { get; set; }

    protected override void OnEnable()
    {
        Sink(0);
        Paint();
    }

    protected internal override void OnLateFrame()
    {
        var depth = button.IsPressed ? Travel : 0;
        if (sunk != depth) Sink(Maths.MoveTowards(sunk, depth, TravelPerFrame));
        Paint();
    }

    void Sink(float depth)
    {
        sunk = depth;
        // The two insets always add up to LipHeight, so the face moves without changing height: 0
        // and 17 at rest, 12 and 5 when held.
        face.Rect.Stretch(top: depth, bottom: LipHeight - depth);
    }

    void Paint()
    {
        var tone = button.Interactable ? Tone : Tone.Grey;
        if (painted == tone) return;
        painted = tone;
        var art = ToneArt.Of(tone);
        lip.Get<Plate>().Picture = art.Lip;
        face.Get<Plate>().Picture = art.Face;
        foreach (var label in face.AllBelow<Label>()) label.Style = label.Style with { Outline = art.Outline };
        foreach (var icon in face.AllBelow<Image>()) icon.Color = icon.Color.WithAlpha(button.Interactable ? 1 : GreyIconAlpha);
    }
}
