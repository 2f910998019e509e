using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// Finds a system font as the font manager does, and opens it so that its file is read as glyphs are needed rather than
/// mapped. A mapped font counts every page that an outline touches, and the pages beside each one: a Chinese font's
/// scattered outlines made the bold one's mapping grow to 4-7 MB. Read, only the tables and the outlines in use are held.
/// The font manager's own faces are mapped as soon as they are made, so it is asked for none.
/// </summary>
static class FontFiles
{
    const string Library = "libfontconfig.so.1";
    const int Matched = 0, MatchPattern = 0;
    const int Roman = 0, Italic = 100, Oblique = 110;

    /// <summary>Above these bits of a face's index, the font list numbers the named instances of a variable font.</summary>
    const int InstanceShift = 16;

    /// <summary>Widths as the font list counts them, for the nine widths of a font style.</summary>
    static readonly int[] Widths = [50, 63, 75, 87, 100, 113, 125, 150, 200];

    /// <summary>The face that the font manager would match, read from its file; null where the font list cannot say.</summary>
    public static SKTypeface? Match(string? family, SKFontStyle style, string[] languages, int character)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return Read(family, style, languages, character);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static SKTypeface? Read(string? family, SKFontStyle style, string[] languages, int character)
    {
        var (pattern, characters, tongues) = (PatternCreate(), CharSetCreate(), LangSetCreate());
        var font = IntPtr.Zero;
        try
        {
            if (family is not null) _ = PatternAddString(pattern, "family", family);
            _ = PatternAddInteger(pattern, "weight", WeightFromOpenType(style.Weight));
            _ = PatternAddInteger(pattern, "width", Widths[Math.Clamp(style.Width, 1, Widths.Length) - 1]);
            _ = PatternAddInteger(pattern, "slant", style.Slant switch
            {
                SKFontStyleSlant.Italic => Italic,
                SKFontStyleSlant.Oblique => Oblique,
                _ => Roman,
            });
            _ = CharSetAddChar(characters, (uint)character);
            _ = PatternAddCharSet(pattern, "charset", characters);
            foreach (var language in languages) _ = LangSetAdd(tongues, language);
            _ = PatternAddLangSet(pattern, "lang", tongues);
            _ = ConfigSubstitute(IntPtr.Zero, pattern, MatchPattern);
            DefaultSubstitute(pattern);

            font = FontMatch(IntPtr.Zero, pattern, out _);
            if (font == IntPtr.Zero) return null;
            if (PatternGetCharSet(font, "charset", 0, out var has) != Matched) return null;
            if (!CharSetHasChar(has, (uint)character)) return null;

            // A face that the manager would slant, embolden or set to a named instance itself is left to it.
            if (PatternGetMatrix(font, "matrix", 0, out _) == Matched) return null;
            if (PatternGetBool(font, "embolden", 0, out var embolden) == Matched && embolden != 0) return null;
            if (PatternGetString(font, "file", 0, out var file) != Matched) return null;
            if (PatternGetInteger(font, "index", 0, out var index) != Matched) index = 0;
            if (index >> InstanceShift != 0) return null;
            return Marshal.PtrToStringUTF8(file) is { } path && File.Exists(path)
                ? SKFontManager.Default.CreateTypeface(new SKFileStream(path), index)
                : null;
        }
        finally
        {
            if (font != IntPtr.Zero) PatternDestroy(font);
            LangSetDestroy(tongues);
            CharSetDestroy(characters);
            PatternDestroy(pattern);
        }
    }

    [DllImport(Library, EntryPoint = "FcPatternCreate")]
    static extern IntPtr PatternCreate();

    [DllImport(Library, EntryPoint = "FcPatternDestroy")]
    static extern void PatternDestroy(IntPtr pattern);

    [DllImport(Library, EntryPoint = "FcPatternAddString")]
    static extern int PatternAddString(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "FcPatternAddInteger")]
    static extern int PatternAddInteger(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int value);

    [DllImport(Library, EntryPoint = "FcPatternAddCharSet")]
    static extern int PatternAddCharSet(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, IntPtr characters);

    [DllImport(Library, EntryPoint = "FcPatternAddLangSet")]
    static extern int PatternAddLangSet(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, IntPtr languages);

    [DllImport(Library, EntryPoint = "FcPatternGetString")]
    static extern int PatternGetString(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out IntPtr value);

    [DllImport(Library, EntryPoint = "FcPatternGetInteger")]
    static extern int PatternGetInteger(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out int value);

    [DllImport(Library, EntryPoint = "FcPatternGetCharSet")]
    static extern int PatternGetCharSet(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out IntPtr characters);

    [DllImport(Library, EntryPoint = "FcPatternGetMatrix")]
    static extern int PatternGetMatrix(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out IntPtr value);

    [DllImport(Library, EntryPoint = "FcPatternGetBool")]
    static extern int PatternGetBool(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out int value);

    [DllImport(Library, EntryPoint = "FcCharSetCreate")]
    static extern IntPtr CharSetCreate();

    [DllImport(Library, EntryPoint = "FcCharSetDestroy")]
    static extern void CharSetDestroy(IntPtr characters);

    [DllImport(Library, EntryPoint = "FcCharSetAddChar")]
    static extern int CharSetAddChar(IntPtr characters, uint character);

    [DllImport(Library, EntryPoint = "FcCharSetHasChar")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool CharSetHasChar(IntPtr characters, uint character);

    [DllImport(Library, EntryPoint = "FcLangSetCreate")]
    static extern IntPtr LangSetCreate();

    [DllImport(Library, EntryPoint = "FcLangSetDestroy")]
    static extern void LangSetDestroy(IntPtr languages);

    [DllImport(Library, EntryPoint = "FcLangSetAdd")]
    static extern int LangSetAdd(IntPtr languages, [MarshalAs(UnmanagedType.LPUTF8Str)] string language);

    [DllImport(Library, EntryPoint = "FcWeightFromOpenType")]
    static extern int WeightFromOpenType(int weight);

    [DllImport(Library, EntryPoint = "FcConfigSubstitute")]
    static extern int ConfigSubstitute(IntPtr configuration, IntPtr pattern, int kind);

    [DllImport(Library, EntryPoint = "FcDefaultSubstitute")]
    static extern void DefaultSubstitute(IntPtr pattern);

    [DllImport(Library, EntryPoint = "FcFontMatch")]
    static extern IntPtr FontMatch(IntPtr configuration, IntPtr pattern, out int result);
}
