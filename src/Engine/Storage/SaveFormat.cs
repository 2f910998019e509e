using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tambor.Engine;

/// <summary>
/// The save as one JSON object. An integer is a number and a text a string. A float is <c>{"float": "1.5"}</c>, because a
/// bare number could neither tell 2.0 from 2 for certain nor hold an infinity.
/// </summary>
static class SaveFormat
{
    const string FloatTag = "float";

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(SortedDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) Write(json, key, value);
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // Read as a stream, which skips the byte order mark that an editor may have added.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var member in json.RootElement.EnumerateObject()) values[member.Name] = Read(member.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static void Write(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumber(key, whole);
                break;
            case float real:
                json.WriteStartObject(key);
                json.WriteString(FloatTag, real.ToString("R"));
                json.WriteEndObject();
                break;
            default:
                json.WriteString(key, (string)value);
                break;
        }
    }

    static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Object when value.TryGetProperty(FloatTag, out var real) => float.Parse(real.ToString()),
        _ => throw new FormatException($"A save cannot hold {value.ValueKind}."),
    };
}
