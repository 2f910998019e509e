using System.Globalization;
using System.Text;

namespace Tambor;

/// <summary>
/// Text from a server or another outside source as it may go into the log: one line of printable text, cut short. Anything
/// that could break a line, hide what follows or fill the log is escaped or cut, whatever the server sent.
/// </summary>
public static class LoggedText
{
    /// <summary>Enough to tell one answer from another; a longer one is cut, and its length said.</summary>
    public const int Longest = 400;

    public static string Of(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var line = new StringBuilder(Math.Min(text.Length, Longest) + 32);
        var shown = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (line.Length >= Longest) break;
            shown += rune.Utf16SequenceLength;
            if (rune.Value == '\\') line.Append(@"\\");
            else if (IsPrintable(rune)) line.Append(rune.ToString());
            else line.Append(rune.IsBmp ? $"\\u{rune.Value:X4}" : $"\\U{rune.Value:X8}");
        }

        return shown < text.Length ? $"{line}… ({text.Length} characters)" : line.ToString();
    }

    /// <summary>The body of an answer; bytes that are not UTF-8 come out as \uFFFD.</summary>
    public static string Of(WebAnswer answer) => Of(answer.Text);

    static bool IsPrintable(Rune rune) => rune.Value != 0xFFFD && Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
