using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// Opens a system font so that its file is read as glyphs are needed rather than mapped. A mapped font counts every page
/// that an outline touches, and the pages beside each one: a Chinese font's scattered outlines made the bold one's
/// mapping grow to 4-7 MB. Read, only the tables and the outlines in use are held.
/// </summary>
static class FontFiles
{
    const string Library = "libfontconfig.so.1";
    const int Matched = 0;

    /// <summary>The same face read from its file, or the mapped one where the font list cannot name its file.</summary>
    public static SKTypeface Unmapped(SKTypeface mapped)
    {
        if (!OperatingSystem.IsLinux()) return mapped;
        try
        {
            // The mapped face is left to the font manager, which may hand it out again.
            return Read(mapped) ?? mapped;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return mapped;
        }
    }

    /// <summary>Tries each file that the font list gives for the family, and keeps the one with the same face.</summary>
    static SKTypeface? Read(SKTypeface mapped)
    {
        var (pattern, fields) = (PatternCreate(), ObjectSetCreate());
        var list = IntPtr.Zero;
        try
        {
            _ = PatternAddString(pattern, "family", mapped.FamilyName);
            _ = ObjectSetAdd(fields, "file");
            _ = ObjectSetAdd(fields, "index");
            list = FontList(IntPtr.Zero, pattern, fields);
            if (list == IntPtr.Zero) return null;

            // A font set is a count, its room, and an array of patterns.
            var (count, fonts) = (Marshal.ReadInt32(list), Marshal.ReadIntPtr(list, 2 * sizeof(int)));
            for (var each = 0; each < count; each++)
            {
                var font = Marshal.ReadIntPtr(fonts, each * IntPtr.Size);
                if (PatternGetString(font, "file", 0, out var file) != Matched) continue;
                if (PatternGetInteger(font, "index", 0, out var index) != Matched) continue;
                if (Marshal.PtrToStringUTF8(file) is not { } path) continue;
                if (SKFontManager.Default.CreateTypeface(new SKFileStream(path), index) is not { } read) continue;
                if (read.FamilyName == mapped.FamilyName && SameStyle(read.FontStyle, mapped.FontStyle)) return read;
                read.Dispose();
            }

            return null;
        }
        finally
        {
            if (list != IntPtr.Zero) FontSetDestroy(list);
            ObjectSetDestroy(fields);
            PatternDestroy(pattern);
        }
    }

    static bool SameStyle(SKFontStyle one, SKFontStyle other) =>
        (one.Weight, one.Width, one.Slant) == (other.Weight, other.Width, other.Slant);

    [DllImport(Library, EntryPoint = "FcPatternCreate")]
    static extern IntPtr PatternCreate();

    [DllImport(Library, EntryPoint = "FcPatternDestroy")]
    static extern void PatternDestroy(IntPtr pattern);

    [DllImport(Library, EntryPoint = "FcPatternAddString")]
    static extern int PatternAddString(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "FcPatternGetString")]
    static extern int PatternGetString(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out IntPtr value);

    [DllImport(Library, EntryPoint = "FcPatternGetInteger")]
    static extern int PatternGetInteger(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string field, int which, out int value);

    [DllImport(Library, EntryPoint = "FcObjectSetCreate")]
    static extern IntPtr ObjectSetCreate();

    [DllImport(Library, EntryPoint = "FcObjectSetAdd")]
    static extern int ObjectSetAdd(IntPtr fields, [MarshalAs(UnmanagedType.LPUTF8Str)] string field);

    [DllImport(Library, EntryPoint = "FcObjectSetDestroy")]
    static extern void ObjectSetDestroy(IntPtr fields);

    [DllImport(Library, EntryPoint = "FcFontList")]
    static extern IntPtr FontList(IntPtr configuration, IntPtr pattern, IntPtr fields);

    [DllImport(Library, EntryPoint = "FcFontSetDestroy")]
    static extern void FontSetDestroy(IntPtr list);
}
