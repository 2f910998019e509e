using SkiaSharp;
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public sealed class FontFilesTests
{
    /// <summary>One file holds the family for several regions, whose outlines of these characters differ.</summary>
    [LinuxFact]
    public void A_font_read_from_its_file_is_the_face_that_was_matched()
    {
        foreach (var style in new[] { SKFontStyle.Normal, SKFontStyle.Bold })
        {
            var mapped = SKFontManager.Default.MatchCharacter("Noto Sans CJK SC", style, ["zh-Hans"], '缤');
            using var read = FontFiles.Unmapped(mapped);
            Assert.NotSame(mapped, read);
            Assert.Equal((mapped.FamilyName, mapped.FontStyle.Weight), (read.FamilyName, read.FontStyle.Weight));
            Assert.Equal(Outlines(mapped), Outlines(read));
        }
    }

    static string Outlines(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 64);
        return string.Concat("直骨缤".Select(character =>
        {
            using var path = font.GetGlyphPath(font.GetGlyph(character));
            return path.ToSvgPathData();
        }));
    }
}
