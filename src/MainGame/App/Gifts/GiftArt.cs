/*
 * Puts a gift on show out of nested nodes: Stage lays rays, a showpiece and the gift's name over a
 * backdrop, and Showpiece stands the vehicle on a turntable among three twinkles. The pictures are
 * drawn from SVG once and shared by every show. The image and the label get the names that the
 * caller passes, so a panel can find them later with Root.Get and fill them in; the vehicle may be
 * null until then.
 */
namespace Tambor;

/// <summary>How a gift is put on show.</summary>
static class GiftArt
{
    /// <summary>
    /// The dots on the rim are a dashed line with dashes of length 0 and round caps, one every 32
    /// units.
    /// </summary>
    static readonly Picture Turntable = Picture.Draw("turntable", 400, 150, """
        <ellipse cx="200" cy="100" rx="198" ry="48" fill="#26304A" opacity=".22"/>
        <path d="M16 56v28a184 52 0 0 0 368 0V56z" fill="#E8890C"/>
        <path d="M16 72a184 52 0 0 0 368 0" fill="none" stroke="#FFF3B0" stroke-width="9"
              stroke-linecap="round" stroke-dasharray="0 32"/>
        <ellipse cx="200" cy="56" rx="184" ry="52" fill="#FFD23F"/><ellipse cx="200" cy="54" rx="166" ry="44" fill="#FFF6D6"/>
        """);

    static readonly Picture Twinkle = Picture.Draw("twinkle", 100, 100, """
        <path d="M50 0q6 44 50 50-44 6-50 50-6-44-50-50 44-6 50-50" fill="#FFF7C2"/>
        """);

    /// <summary>
    /// Later shapes cover earlier ones, so the flags must stay after the cord that they hang on.
    /// </summary>
    static readonly Picture Curtain = Picture.Draw("gift stage", 740, 480, """
        <radialGradient id="g" r=".7"><stop stop-color="#FFB8E0"/><stop offset="1" stop-color="#8A4FDB"/></radialGradient>
        <rect x="4" y="4" width="732" height="472" rx="44" fill="url(#g)" stroke="#6A35B5" stroke-width="8"/>
        <path d="M14 50q170 70 356-24 186 94 356 24" fill="none" stroke="#fff" stroke-width="4" opacity=".8"/>
        <path d="M50 63l48 12-34 40zM270 63l46-14-10 50zM562 80l48-2-22 46z" fill="#FFD23F"/>
        <path d="M130 78l48 2-26 44zM424 49l46 14-36 36z" fill="#45D9E8"/>
        <path d="M200 78l46-8-16 48zM494 70l46 8-30 40zM642 75l48-12-14 52z" fill="#fff"/>
        """);

    /// <summary>A vehicle on a golden turntable, among twinkles. The image in it has the given name.</summary>
    public static Node Showpiece(string name, Picture? vehicle, float width) => Ui.Box("Showpiece", 0, 0,
        Ui.Image("Turntable", Turntable, 440, 165).At(0, -92),
        Ui.Box("Hover", 0, 0, new Bob(new(0, 5, 0), 1.8f), Ui.Image(name, vehicle, 350, 270)).At(0, 14),
        Sparkle(-200, 70, 54, period: 1.1f), Sparkle(205, 110, 42, period: 1.5f), Sparkle(225, -10, 28, period: 0.9f))
        .Scaled(width / 400);

    /// <summary>A lit stage as wide as a dialog, with a showpiece and under it the gift's name.</summary>
    public static Node Stage(string image, Picture? vehicle, string label, string giftName) =>
        Ui.Image("Stage", Curtain, Ui.ContentWidth, 480).With(
            Ui.Rays(470),
            Showpiece(image, vehicle, 430).At(0, 10),
            Ui.Text(label, giftName, TextStyles.Caption).At(0, -196));

    /// <summary>
    /// Each twinkle gets its own period, 1.1, 1.5 or 0.9, so the three don't keep step.
    /// </summary>
    static Node Sparkle(float x, float y, float size, float period) =>
        Ui.Image("Twinkle", Twinkle, size).With(new Pulse(growth: -0.6f, period)).At(x, y);
}
