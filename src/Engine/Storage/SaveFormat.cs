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

    static readonly JsonWriterOptions Indented = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Escapes only what JSON must, and what could act on a terminal.</summary>
    public static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(SortedDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) Write(json, key, value);
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Null when the bytes are not a whole save. A value that no key can hold, such as a number beyond the integer's range
    /// or half of a character, damages only its own key: the key is left out, and named in <paramref name="damaged"/>, as
    /// null if the key's own name cannot be read.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] bytes, List<string?>? damaged = null)
    {
        try
        {
            // Read as a stream, which skips the byte order mark that an editor may have added.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var member in json.RootElement.EnumerateObject())
            {
                if (TryRead(member, out var key) is { } value) values[key!] = value;
                else damaged?.Add(key);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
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

    /// <param name="key">Null when the key's name itself cannot be read.</param>
    static object? TryRead(JsonProperty member, out string? key)
    {
        try
        {
            key = member.Name;
        }
        catch (InvalidOperationException)
        {
            key = null;
            return null;
        }

        try
        {
            return Read(member.Value);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            return null;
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
