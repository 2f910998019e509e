using System.Globalization;
using System.Text.RegularExpressions;

namespace Tambor.Desktop;

/// <summary>
/// Spells out the ends of each gradient in a document. A gradient whose first stop lies past its start, or whose last
/// falls short of its end, draws those ends in the nearest stop's colour; recorded and read back, its drawing stretches
/// the stops over the whole run instead. With a stop at 0 and at 1 of the same colours it draws the same, and keeps it.
/// </summary>
static partial class GradientEnds
{
    public static string Padded(string document) => document.Contains("Gradient", StringComparison.Ordinal)
        ? Gradient().Replace(document, static gradient => Padded(gradient))
        : document;

    static string Padded(Match gradient)
    {
        var inside = gradient.Groups["stops"];
        var stops = Stop().Matches(inside.Value);
        if (stops.Count == 0) return gradient.Value;

        // The later stop goes in first, so that the earlier one's place still holds.
        var text = inside.Value;
        var (first, last) = (stops[0], stops[^1]);
        if (stops.Max(stop => OffsetOf(stop.Value)) < 1) text = text.Insert(last.Index + last.Length, WithOffset(last.Value, "1"));
        if (OffsetOf(first.Value) > 0) text = text.Insert(first.Index, WithOffset(first.Value, "0"));
        var at = inside.Index - gradient.Index;
        return string.Concat(gradient.Value.AsSpan(0, at), text, gradient.Value.AsSpan(at + inside.Length));
    }

    static float OffsetOf(string stop)
    {
        if (Offset().Match(stop) is not { Success: true } offset) return 0;
        var value = offset.Groups["value"].Value;
        var isPercent = value.EndsWith('%');
        return float.TryParse(isPercent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? Math.Clamp(isPercent ? number / 100 : number, 0, 1)
            : 0;
    }

    static string WithOffset(string stop, string offset) => Offset().IsMatch(stop)
        ? Offset().Replace(stop, $"offset=\"{offset}\"", 1)
        : stop.Insert("<stop".Length, $" offset=\"{offset}\"");

    [GeneratedRegex("""<(?<kind>linearGradient|radialGradient)\b[^>]*[^/]>(?<stops>.*?)</\k<kind>>""", RegexOptions.Singleline)]
    private static partial Regex Gradient();

    [GeneratedRegex("""<stop\b[^>]*>""")]
    private static partial Regex Stop();

    [GeneratedRegex("""\boffset\s*=\s*["']\s*(?<value>[^"']*?)\s*["']""")]
    private static partial Regex Offset();
}
