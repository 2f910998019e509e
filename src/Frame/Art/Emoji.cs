/*
 * Draws round faces in speech bubbles as SVG text: each picture supplies its features, and Face
 * puts them on the bubble and skin and hands the whole to Picture.Draw. Shapes are painted in the
 * order they are written, so a later one covers an earlier one. The two lists at the end must stay
 * below the pictures, because static fields are set in textual order and a list placed higher
 * would be filled with nulls.
 */
namespace Tambor.Art;

/// <summary>Faces in speech bubbles, whose tails point straight down.</summary>
public static class Emoji
{
    const string Eyes = """<path d="M50 50v7M78 50v7" stroke-width="8"/>""";
    /// <summary>
    /// Filled shapes turn the stroke off, since the group in Face would otherwise outline them in
    /// brown.
    /// </summary>
    const string Grin = """
        <path d="M46 70h36a18 18 0 0 1-36 0Z" fill="#7A2B2B" stroke="none"/>
        <path d="M54 84q10-10 20 0q-10 7-20 0" fill="#FF7D8A" stroke="none"/>
        """;

    const string Smile = """<path d="M50 74q14 14 28 0"/>""";
    /// <summary>
    /// Relative curves that start and end at the heart's lower tip, so a move to that point must
    /// come just before. Love puts the tips at 48 and 80, each 16 from the centre line at 64.
    /// </summary>
    const string Heart = "c-18-11-11-24 0-16c11-8 18 5 0 16Z";

    public static readonly Picture Angry = Face("angry", 0xFF6B4A, """
        <path d="M40 44l17 8M88 44l-17 8M50 82q14-14 28 0"/><path d="M50 58v4M78 58v4" stroke-width="8"/>
        <path d="M92 14q2 9-7 9M100 14q0 9 8 8M85 30q9 0 8 9M108 30q-9 0-7 9" stroke="#D81E3A"/>
        """);

    public static readonly Picture Sleepy = Face("sleepy", 0xFFD23F, """
        <path d="M40 56q8 8 16 0M72 56q8 8 16 0"/><ellipse cx="64" cy="79" rx="6" ry="7" fill="#7A2B2B" stroke="none"/>
        <path d="M88 16h18l-18 20h18" stroke="#2F80ED" stroke-width="6"/>
        """);

    public static readonly Picture Sweat = Face("sweat", 0xFFD23F, Eyes + """
        <path d="M48 79q5-6 11 0t11 0 10 0"/>
        <path d="M96 18c20 24 4 32 0 32s-20-8 0-32Z" fill="#45B8F5" stroke="#fff" stroke-width="3"/>
        """);

    public static readonly Picture Cry = Face("cry", 0xFFD23F, """
        <path d="M45 58v30M83 58v30" stroke="#45B8F5" stroke-width="11"/><path d="M38 54q8-6 17-1M90 54q-8-6-17-1"/>
        <path d="M54 84a10 14 0 0 1 20 0Z" fill="#7A2B2B" stroke="none"/>
        """);

    public static readonly Picture Surprised = Face("surprised", 0xFFD23F, Eyes + """
        <path d="M42 39q6-6 13-3M86 39q-6-6-13-3" stroke-width="4"/>
        <ellipse cx="64" cy="79" rx="9" ry="11" fill="#7A2B2B" stroke="none"/>
        """);

    public static readonly Picture Happy = Face("happy", 0xFFD23F, Grin + """<path d="M41 56q8-13 16 0M71 56q8-13 16 0"/>""");

    public static readonly Picture Love = Face("love", 0xFFD23F, Grin + $"""
        <path d="M48 61{Heart}M80 61{Heart}" fill="#F0384E" stroke="#F0384E" stroke-width="3"/>
        """);

    public static readonly Picture Cool = Face("cool", 0xFFD23F, Smile + """
        <path d="M32 46h64l-4 14q-11 8-21 0l-3-9h-8l-3 9q-10 8-21 0Z" fill="#26304A" stroke="#26304A" stroke-width="3"/>
        """);

    /// <summary>For someone kept waiting.</summary>
    public static readonly IReadOnlyList<Picture> Waiting = [Angry, Sleepy, Sweat, Cry];

    /// <summary>For someone who has a seat.</summary>
    public static readonly IReadOnlyList<Picture> Seated = [Happy, Love, Cool, Surprised];

    /// <summary>
    /// The bubble's arc has a radius of 55 around (64, 61), and its tail ends at 134 on a canvas
    /// 140 high. The darker disc is 3 larger and 3 lower than the lighter one, so it shows as a rim
    /// about 6 wide below and almost none above.
    /// </summary>
    static Picture Face(string name, uint skin, string features) => Picture.Draw($"emoji {name}", 128, 140, $"""
        <path d="M50 114a55 55 0 1 1 28 0L64 134Z" fill="#fff" stroke="{Palette.Ink}" stroke-width="5" stroke-linejoin="round"/>
        <circle cx="64" cy="61" r="43" fill="{Color.Lerp(Color.Hex(skin), Color.Hex(0xE0551F), 0.35f)}"/>
        <circle cx="63" cy="58" r="40" fill="{Color.Hex(skin)}"/>
        <g fill="none" stroke="#5A3418" stroke-width="5" stroke-linecap="round" stroke-linejoin="round">{features}</g>
        """);
}
