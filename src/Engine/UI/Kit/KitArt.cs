namespace Tambor.Engine;

/// <summary>The kit's surfaces. The sliced ones are meant for a <see cref="Plate"/>.</summary>
[Content]
public static class KitArt
{
    internal static readonly ContentFolder Folder = ContentFolder.Of(typeof(KitArt));

    /// <summary>A plain white rounded rectangle, to be tinted.</summary>
    public static readonly Picture Rounded = Folder.Picture("rounded.svg", border: 32);

    public static readonly Picture Paper = Folder.Picture("paper.svg", border: 96);

    /// <summary>A raised white tile; it takes a tint well.</summary>
    public static readonly Picture Card = Folder.Picture("card.svg", border: 48);

    /// <summary>A hollow in paper.</summary>
    public static readonly Picture Well = Folder.Picture("well.svg", border: 40);

    /// <summary>A dark capsule that carries white text over any scene.</summary>
    public static readonly Picture Pill = Folder.Picture("pill.svg", border: 48);

    /// <summary>The groove of a progress bar, a slider or a switch.</summary>
    public static readonly Picture Track = Folder.Picture("track.svg", border: 28);

    public static readonly Picture Knob = Folder.Picture("knob.svg");

    public static readonly Picture Rays = Folder.Picture("rays.svg");

    public static readonly Picture Ring = Folder.Picture("ring.svg");

    /// <summary>The buttons', badges' and ribbons' pictures in every tone, for reading before a screen first shows them.</summary>
    public static IEnumerable<Picture> Tones => ToneArt.Pictures;

    public static readonly Picture Hand = Folder.Picture("hand.svg");
}
