/*
 * Supplies the pictures for the balloon board: the stall and hub tile come from the content
 * folder, while balloons, bursts, needles and shreds are drawn from SVG text. Each coloured kind
 * is drawn once per entry of Colors when the class is initialised, and kept in an array in the
 * same order. Callers then pick a picture or a tint by colour number, and BalloonScene hands All
 * to the warm-up before play.
 */
namespace Tambor.QQXC;

/// <summary>The game's pictures. Those that come in the nine colours are drawn here.</summary>
static class BalloonArt
{
    public static readonly ContentFolder Content = ContentFolder.Of<BalloonsGame>();
    public static readonly Picture HubTile = Content.Picture("hub-tile.svg");
    public static readonly Picture Stall = Content.Picture("stall.svg");

    /// <summary>Scraps of rubber, white so that they can be tinted.</summary>
    public static readonly ParticleStyle Shreds = new()
    {
        Pictures = [Shred("M3 20Q8 2 28 5L21 13 29 20Q15 16 9 29Z"), Shred("M4 8Q18 0 29 12L19 15 17 28Q13 14 4 8Z")],
        Burst = 9,
        Life = (0.45f, 0.8f),
        Speed = (3, 7),
        Size = (0.26f, 0.5f),
        EndSize = 0.6f,
        Planar = true,
        Gravity = 16,
        Drag = 3.5f,
        Spin = 500,
        Flutter = 2,
    };

    /// <summary>
    /// Symmetrical about x = 50 and drawn twice by DrawBalloon, as shadow and as body, so a change
    /// here alters both.
    /// </summary>
    const string Skin = "M50 5C76 5 93 25 93 50C93 77 70 101 50 104C30 101 7 77 7 50C7 25 24 5 50 5Z";
    const string Fins = "M45 70L14 42Q9 37 9 30V9Q9 2 16 5L45 19L74 5Q81 2 81 9V30Q81 37 76 42Z";

    /// <summary>
    /// The position in this list is the colour number less one. Reordering it recolours every
    /// layout, and a tenth colour needs only a new entry, since the three picture arrays are made
    /// from this one.
    /// </summary>
    static readonly Color[] Colors =
    [
        Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink,
        Palette.Orange, Palette.Cyan, Palette.Purple, Color.Hex(0xF4F1F7),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so these arrays must stay below Colors;
    /// above it they would read a null array and the class would fail to load.
    /// </summary>
    static readonly Picture[] Balloons = [.. Colors.Select(DrawBalloon)];
    static readonly Picture[] Bursts = [.. Colors.Select(DrawBurst)];
    static readonly Picture[] Needles = [.. Colors.Select(DrawNeedle)];

    /// <summary>Every picture that a level may show, so that none is first read in the middle of play.</summary>
    public static IEnumerable<Picture?> All => [Stall, .. Balloons, .. Bursts, .. Needles, .. Shreds.Pictures];

    /// <summary>
    /// Colour numbers start at 1: 1 gives red and 9 the near-white. 0 or 10 falls outside the array
    /// and throws, so an empty cell must be ruled out before asking.
    /// </summary>
    public static Color ColorOf(int color) => Colors[color - 1];

    public static Picture Balloon(int color) => Balloons[color - 1];

    public static Picture Burst(int color) => Bursts[color - 1];

    /// <summary>It points down.</summary>
    public static Picture Needle(int color) => Needles[color - 1];

    static Picture Shred(string outline) => Picture.Draw("balloon shred", 32, 32, $"""<path d="{outline}" fill="#fff"/>""");

    /// <summary>
    /// Painted from back to front: the shadow, the string, the knot, then the skin, whose foot at y
    /// = 104 hides the knot's tip at 101. The canvas leaves little to spare: the string ends at 110
    /// + 7 + 4 = 121, and the group's shift makes that 122 of 124.
    /// </summary>
    static Picture DrawBalloon(Color color) => Picture.Draw($"balloon {color}", 104, 124, $"""
        <radialGradient id="skin" cx=".38" cy=".3" r=".8">
          <stop stop-color="{color.Lighter(0.42f)}"/><stop offset=".42" stop-color="{color}"/>
          <stop offset=".7" stop-color="{color.Darker(0.08f)}"/><stop offset="1" stop-color="{color.Darker(0.42f)}"/>
        </radialGradient>
        <g transform="translate(2 1)" stroke-linecap="round" stroke-linejoin="round">
          <path d="{Skin}" transform="translate(5 8)" fill="#0B0A26" opacity=".35"/>
          <path d="M50 110q-7 4-1 7t-3 4" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="1.8"/>
          <path d="M50 101l7 10H43Z" fill="{color.Darker(0.1f)}" stroke="{color.Darker(0.2f)}" stroke-width="3"/>
          <path d="{Skin}" fill="url(#skin)"/>
          <path d="M84 62Q78 84 60 95" fill="none" stroke="{color.Lighter(0.55f)}" stroke-opacity=".6" stroke-width="4"/>
          <ellipse cx="32" cy="28" rx="8" ry="15" transform="rotate(38 32 28)" fill="#fff" opacity=".85"/>
          <circle cx="20" cy="50" r="3.6" fill="#fff" opacity=".7"/>
        </g>
        """);

    /// <summary>
    /// Has the same 104 by 124 canvas as the balloon, because BlowUp swaps one for the other on a
    /// live sprite; another shape would make the picture jump.
    /// </summary>
    static Picture DrawBurst(Color color) => Picture.Draw($"burst balloon {color}", 104, 124, $"""
        <path d="M52 4l9 27 27-16-11 29 25 9-24 13 16 28-29-11-8 33-14-31-28 15 11-29L2 58l25-10-13-27 28 11Z" fill="{color}"/>
        <path d="M52 30l5 17 17-7-8 16 14 8-17 4 1 19-12-14-15 12 4-18-16-7 17-7-4-15 10 8Z" fill="#fff"/>
        """);

    /// <summary>
    /// Everything is centred on x = 45, half the canvas, so that the needle flies along the middle
    /// of its lane. The steel tip comes first and ends at 98 + 38 = 136 of 138; the collar, drawn
    /// last, covers the joint between tip and grip.
    /// </summary>
    static Picture DrawNeedle(Color color) => Picture.Draw($"needle {color}", 90, 138, $"""
        <linearGradient id="grip">
          <stop stop-color="{color.Lighter(0.2f)}"/><stop offset=".3" stop-color="{color.Lighter(0.6f)}"/>
          <stop offset=".55" stop-color="{color}"/><stop offset="1" stop-color="{color.Darker(0.35f)}"/>
        </linearGradient>
        <g stroke="#191538" stroke-width="3" stroke-linejoin="round">
          <path d="M39 98h12l-6 38Z" fill="#F2F6FF" stroke-width="2"/>
          <path d="{Fins}" fill="{color}" stroke="{color.Lighter(0.8f)}" stroke-width="4"/>
          <path d="M45 21L75 7q4-1 4 3v20q0 6-4 10L45 67Z" fill="{color.Darker(0.18f)}" stroke="none"/>
          <path d="M17 14v16l13 13" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="4.5" stroke-linecap="round"/>
          <rect x="40" y="12" width="10" height="60" rx="5" fill="{color.Lighter(0.45f)}" stroke-width="2"/>
          <path d="M45 58Q59 62 59 82Q59 98 51 104H39Q31 98 31 82Q31 62 45 58Z" fill="url(#grip)"/>
          <rect x="35" y="98" width="20" height="9" rx="4" fill="#F7C948" stroke-width="2"/>
        </g>
        """);
}
