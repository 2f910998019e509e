using System.Globalization;

namespace Tambor.Engine;

/// <summary>A data line of a text table: where it stands, and its text without the line end.</summary>
public readonly record struct TableLine(string Source, int Number, string Text)
{
    /// <summary>The file and the line, for a log line.</summary>
    public string Where => $"{Source}, line {Number}";

    /// <summary>
    /// The columns between its commas. A column in double quotes keeps its commas, as in <c>3,24,"[50,2][50,3]"</c>: it is the
    /// text between the quotes, and anything in the column before the opening quote or after the closing one is ignored.
    /// </summary>
    public string[] Columns()
    {
        var columns = new List<string>();
        var (column, quote, isQuoted, isInQuotes) = (0, -1, false, false);
        for (var i = 0; i <= Text.Length; i++)
        {
            if (i == Text.Length || (Text[i] == ',' && !isInQuotes))
            {
                columns.Add(isQuoted ? Text[(quote + 1)..EndOfQuote(quote, i)] : Text[column..i]);
                (column, isQuoted) = (i + 1, false);
            }
            else if (Text[i] == '"' && !isQuoted)
            {
                (quote, isQuoted, isInQuotes) = (i, true, true);
            }
            else if (Text[i] == '"' && isInQuotes)
            {
                isInQuotes = false;
            }
        }

        return [.. columns];
    }

    /// <summary>A whole number, with blanks around it allowed; <see cref="FormatException"/> naming it otherwise.</summary>
    public static int Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number");

    /// <summary>The whole numbers of a list such as <c>1 2 3</c>; empty pieces between separators are skipped.</summary>
    public static int[] Integers(string list, char separator) =>
        [.. list.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Integer)];

    /// <summary>The closing quote, or the column's end when the quote is never closed.</summary>
    int EndOfQuote(int quote, int end)
    {
        var close = Text.IndexOf('"', quote + 1, end - quote - 1);
        return close < 0 ? end : close;
    }
}
