using System.Text;
using System.Text.RegularExpressions;

namespace Tambor.MiniGame_FindBear;

/// <summary>Drawings that pictures share: an SVG file with one definition to a line, which may use each other.</summary>
sealed partial class PropLibrary(Func<string> document)
{
    readonly Lazy<Dictionary<string, string>> definitions = new(() =>
        Definition().Matches(document()).ToDictionary(line => line.Groups["id"].Value, line => line.Value));

    /// <summary>The picture with the definitions that it needs and no others, since each one takes time to parse.</summary>
    public string Complete(string picture)
    {
        var (needed, seen) = (new StringBuilder(), new HashSet<string>());
        Gather(picture);
        return picture.Insert(picture.IndexOf('>') + 1, $"<defs>{needed}</defs>");

        void Gather(string svg)
        {
            foreach (var id in Reference().Matches(svg).Select(reference => reference.Groups["id"].Value))
            {
                if (!seen.Add(id) || !definitions.Value.TryGetValue(id, out var definition)) continue;
                Gather(definition);
                needed.Append(definition);
            }
        }
    }

    [GeneratedRegex("""^<\w+ id="(?<id>[^"]+)".*$""", RegexOptions.Multiline)]
    private static partial Regex Definition();

    [GeneratedRegex("""(?:href="|url\()#(?<id>[\w-]+)""")]
    private static partial Regex Reference();
}
