using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>The system's Simplified Chinese font, regular and bold, with other fonts standing in for what it lacks.</summary>
sealed class Fonts
{
    const int Probe = '缤';
    const float DesignSize = 256;

    static readonly string[] Languages = ["zh-Hans", "zh-CN"];

    static readonly string[] Preferred = ["Noto Sans CJK SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei"];

    readonly Dictionary<(int Character, bool Bold), Glyph> glyphs = [];
    readonly SKFont regular;
    readonly SKFont bold;

    /// <exception cref="StartupException">No installed font has Chinese characters.</exception>
    public Fonts() => (regular, bold) = (Chinese(SKFontStyle.Normal), Chinese(SKFontStyle.Bold));

    /// <summary>
    /// Reads a glyph's shape in each weight, and fills and strokes it once: the first glyph read from a font, and the first
    /// drawn, take many times as long as the next, and need not hold up the first frame that shows text.
    /// </summary>
    public void WarmUp()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 8,
        };
        canvas.Scale(0.25f);
        canvas.Translate(0, DesignSize);
        foreach (var isBold in (ReadOnlySpan<bool>)[false, true])
        {
            if (Get(Probe, isBold).Shape is { } shape) canvas.DrawPath(shape, paint);
        }
    }

    public Glyph Get(int character, bool isBold)
    {
        if (glyphs.TryGetValue((character, isBold), out var known)) return known;
        var font = isBold ? bold : regular;
        if (!font.ContainsGlyph(character) && Match(null, font.Typeface.FontStyle, character) is { } other) font = Open(other);
        return glyphs[(character, isBold)] = new Glyph(font, font.GetGlyph(character));
    }

    static SKFont Chinese(SKFontStyle style)
    {
        var family = Array.Find(Preferred, SKFontManager.Default.GetFontFamilies().Contains);
        return Open(Match(family, style, Probe) ?? throw new StartupException(StartupException.NoFont));
    }

    static SKTypeface? Match(string? family, SKFontStyle style, int character) =>
        SKFontManager.Default.MatchCharacter(family, style, Languages, character);

    static SKFont Open(SKTypeface typeface) =>
        new(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
