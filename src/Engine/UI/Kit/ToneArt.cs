/*
 * Builds, for each tone, an outline colour and five pictures from four hex colours, by writing SVG
 * text around them. The table is filled once, when the class is first used, and its entries are
 * then shared: Of picks one by the tone's number, and Pictures lists the art of all of them so
 * that it can be read ahead.
 */
namespace Tambor.Engine;

/// <summary>The colours and pictures of one <see cref="Tone"/>.</summary>
sealed class ToneArt
{
    /// <summary>
    /// Of uses the tone's number as the index, so the rows must keep the order of the enum: Go is 1
    /// and takes the second row. A row out of place gives wrong colours and no error, as the
    /// constructor uses its tone only to name pictures.
    /// </summary>
    static readonly ToneArt[] All =
    [
        new(Tone.Primary, 0xFFDC5A, 0xFF9F1C, 0xCF6A08, 0x86400A),
        new(Tone.Go, 0x8BE85C, 0x2FB957, 0x1C8A43, 0x135E31),
        new(Tone.Blue, 0x6CC4FF, 0x2F80ED, 0x1F58BC, 0x173E8A),
        new(Tone.Danger, 0xFF8A72, 0xEE4038, 0xB52830, 0x7E1A26),
        new(Tone.Quiet, 0xBDD0F0, 0x8199CB, 0x5A6FA5, 0x36446F),
        new(Tone.Dark, 0x566590, 0x364267, 0x232B48, 0x171D33),
        new(Tone.Purple, 0xCB94FF, 0x9550E0, 0x6A33AE, 0x47217C),
        new(Tone.Pink, 0xFFB0D6, 0xFA66AA, 0xC63F82, 0x8A2559),
        new(Tone.Grey, 0xD5D8DF, 0xADB2BE, 0x868C9B, 0x6C7282),
    ];

    ToneArt(Tone tone, uint top, uint bottom, uint lip, uint outline)
    {
        var (light, main, shade) = (Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
        Outline = Color.Hex(outline);
        // Runs from light at the top to main at the bottom. It is pasted into each picture that
        // fills with url(#g), since an id is found only within its own SVG.
        var gradient = $"""
            <linearGradient id="g" x2="0" y2="1">
              <stop stop-color="{light}"/><stop offset="1" stop-color="{main}"/>
            </linearGradient>
            """;
        // Layers are painted back to front. The gradient ends at 155 and the flat rectangle under
        // it at 160, which leaves a lighter edge 5 units high along the bottom.
        Face = Picture.Draw($"{tone} face", 160, 160, $"""
            {gradient}
            <linearGradient id="s" x2="0" y2="1">
              <stop stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </linearGradient>
            <rect width="160" height="160" rx="48" fill="{Outline}"/>
            <rect x="4" y="4" width="152" height="156" rx="44" fill="{Color.Lerp(light, main, 0.45f)}"/>
            <rect x="4" y="4" width="152" height="151" rx="44" fill="url(#g)"/>
            <rect x="13" y="10" width="134" height="46" rx="34" ry="30" fill="url(#s)" opacity=".8"/>
            <ellipse cx="28" cy="25" rx="11" ry="6" transform="rotate(-38 28 25)" fill="#fff" opacity=".85"/>
            """, border: 56);
        // The stroke of 4 is centred on an edge inset by 2, so it ends exactly at the picture's
        // bounds with an outer radius of 48, like the face's.
        Lip = Picture.Draw($"{tone} lip", 160, 160, $"""
            <rect x="2" y="2" width="156" height="156" rx="46" fill="{shade}" stroke="{Outline}" stroke-width="4"/>
            """, border: 56);
        Chip = Picture.Draw($"{tone} chip", 80, 64, $"""
            {gradient}
            <rect width="80" height="64" rx="30" fill="{Outline}"/>
            <rect x="2" y="2" width="76" height="59" rx="28" fill="#fff"/>
            <rect x="6" y="6" width="68" height="51" rx="24" fill="url(#g)"/>
            """, border: 30);
        Bar = Picture.Draw($"{tone} bar", 64, 44, $"""
            {gradient}
            <rect width="64" height="44" rx="20" fill="url(#g)"/>
            <rect x="10" y="5" width="44" height="11" rx="5.5" fill="#fff" opacity=".45"/>
            """, border: 20);
        // The tails and folds come before the front band, which covers their inner ends.
        Ribbon = Picture.Draw($"{tone} ribbon", 820, 200, $"""
            {gradient}
            <g stroke="{Outline}" stroke-width="5" stroke-linejoin="round">
              <path d="M150 58 8 70l40 58-34 64 146-12zM670 58l142 12-40 58 34 64-146-12z"
                    fill="{Color.Lerp(main, shade, 0.55f)}"/>
              <path d="M96 160l64 20v-30zM724 160l-64 20v-30z" fill="{Outline}"/>
              <path d="M108 20Q410-12 712 20q20 2 19 22l-5 108q-1 19-21 17Q410 140 115 167q-20 2-21-17L89 42q-1-20 19-22z"
                    fill="url(#g)"/>
            </g>
            <path d="M97 144Q410 120 723 144q2 22-18 20Q410 137 115 164q-20 2-18-20z" fill="{shade}" opacity=".55"/>
            <path d="M114 30Q410-2 706 30q12 2 11 14Q410 6 103 44q-1-12 11-14z" fill="#fff" opacity=".45"/>
            """);
    }

    /// <summary>The darkest shade: edges, the outline of captions, and small print.</summary>
    public Color Outline { get; }

    /// <summary>The glossy top of a button.</summary>
    public Picture Face { get; }

    /// <summary>The side of a button, which shows below its face.</summary>
    public Picture Lip { get; }

    /// <summary>A small white-rimmed capsule.</summary>
    public Picture Chip { get; }

    public Picture Bar { get; }

    public Picture Ribbon { get; }

    /// <summary>
    /// A value outside the table throws IndexOutOfRangeException.
    /// </summary>
    public static ToneArt Of(Tone tone) => All[(int)tone];

    /// <summary>The pictures of every tone.</summary>
    public static IEnumerable<Picture> Pictures => All.SelectMany(art => new[] { art.Face, art.Lip, art.Chip, art.Bar, art.Ribbon });
}
