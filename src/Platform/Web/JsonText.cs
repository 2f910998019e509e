using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tambor;

/// <summary>Writes requests, and reads servers' answers without trusting their shape: what is missing is null.</summary>
public static partial class JsonText
{
    static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    /// <summary>Compact JSON in which Chinese text stays as it is.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Readable);

    /// <summary>Null for a text that is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "", documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Resolves the \uXXXX and \/ escapes that servers leave in a text by encoding it twice.</summary>
    public static string Unescape(string text) => Escape().Replace(
        text.Replace(@"\/", "/"),
        static match => ((char)int.Parse(match.Groups[1].ValueSpan, NumberStyles.HexNumber)).ToString());

    extension(JsonNode? node)
    {
        public JsonNode? Member(string name) => (node as JsonObject)?[name];

        /// <summary>A string member's content, or any other member's JSON text.</summary>
        public string? Text(string name) => node.Member(name) is { } member
            ? member.GetValueKind() == JsonValueKind.String ? member.ToString() : Write(member)
            : null;

        /// <summary>A member that is a whole number or the text of one; 0 otherwise.</summary>
        public int Int(string name) => int.TryParse(node.Text(name), out var number) ? number : 0;
    }

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex Escape();
}
