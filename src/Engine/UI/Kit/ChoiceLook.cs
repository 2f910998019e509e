namespace Tambor.Engine;

/// <summary>Shows one plate while its toggle is on and another while it is off.</summary>
sealed class ChoiceLook(Toggle toggle, Plate plate, Label caption) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        var art = ToneArt.Of(toggle.IsOn ? Tone.Primary : Tone.Quiet);
        plate.Picture = art.Chip;
        caption.Style = caption.Style with { Outline = art.Outline };
    }
}
