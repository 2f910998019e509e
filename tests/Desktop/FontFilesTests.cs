/*
 * Checks that FontFiles.Match picks the same face as Skia's font manager for named and unnamed
 * families, two weights and several characters. Both results are reduced by Face to a string,
 * since two typeface objects can't be compared directly.
 */
using SkiaSharp;
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public sealed class FontFilesTests
{
    static readonly string[] Languages = ["zh-Hans", "zh-CN"];

    /// <summary>One file holds the family for several regions, whose outlines of these characters differ.</summary>
    [LinuxFact]
    public void A_font_read_from_its_file_is_the_face_that_the_font_manager_matches()
    {
        (string? Family, SKFontStyle Style, int Character)[] cases =
        [
            ("Noto Sans CJK SC", SKFontStyle.Normal, '缤'), ("Noto Sans CJK SC", SKFontStyle.Bold, '缤'),
            (null, SKFontStyle.Bold, '缤'), (null, SKFontStyle.Normal, 'A'), (null, SKFontStyle.Normal, 0x10FFFD),
        ];
        foreach (var (family, style, character) in cases)
        {
            using var read = FontFiles.Match(family, style, Languages, character);
            Assert.Equal(Face(SKFontManager.Default.MatchCharacter(family, style, Languages, character)), Face(read));
        }
    }

    static string? Face(SKTypeface? typeface)
    {
        // Two nulls are equal, so a case also passes when neither side finds a face.
        if (typeface is null) return null;
        using var font = new SKFont(typeface, 64);
        // Name and weight could agree for the wrong region's face; the glyph outlines tell them
        // apart.
        return $"{typeface.FamilyName} {typeface.FontStyle.Weight} " + string.Concat("直骨缤A".Select(character =>
        {
            using var path = font.GetGlyphPath(font.GetGlyph(character));
            return path.ToSvgPathData();
        }));
    }
}
