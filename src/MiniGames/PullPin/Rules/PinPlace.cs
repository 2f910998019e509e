namespace Tambor.pinminigame;

/// <summary>
/// A pin of a layout: its middle, its length, its turn in degrees and its thickness. It slides out towards its head, along
/// its own x.
/// </summary>
public readonly record struct PinPlace(Vector2 Centre, float Length, float Angle = 0, float Thickness = PinPlace.Rod)
{
    public const float Rod = 1.6f;
}
