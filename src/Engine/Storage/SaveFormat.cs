using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tambor.Engine;

/// <summary>
/// The save as one JSON object. An integer is a number and a text a string. A float is <c>{"float": "1.5"}</c>, because a
/// bare number could neither tell 2.0 from 2 for certain nor hold an infinity. Any other value is left as it stands, for
/// the later version that wrote it.
/// </summary>
static class SaveFormat
{
    /// <summary>How deep a value may be nested, in lists and objects: as deep as JSON readers go by custom.</summary>
    public const int DeepestValue = 64;

    const string FloatTag = "float";

    static readonly JsonWriterOptions Indented = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Escapes only what JSON must, and what could act on a terminal.</summary>
    public static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <param name="unknown">Values of other types, as their JSON, written as they were read under keys that values lacks.</param>
    public static byte[] Write(SortedDictionary<string, object> values, IReadOnlyDictionary<string, byte[]>? unknown = null)
    {
        var all = new SortedDictionary<string, object>(values, StringComparer.Ordinal);
        foreach (var (key, json) in unknown ?? new Dictionary<string, byte[]>()) all.TryAdd(key, json);
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            foreach (var (key, value) in all) Write(json, key, value);
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Null when the bytes are not a whole save. A value of a type that no key can hold, such as a list or a number beyond
    /// the integer's range, may be a later version's: it is put in <paramref name="unknown"/> as its JSON, as it stands, or
    /// named in <paramref name="damaged"/> when there is no such place for it. A value nested more than
    /// <see cref="DeepestValue"/> deep, or a key whose own name cannot be read, damages only its own key: the key is left
    /// out, and named in <paramref name="damaged"/>, as null if its name cannot be read.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] bytes, List<string?>? damaged = null, Dictionary<string, byte[]>? unknown = null)
    {
        // An editor may have put a byte order mark first.
        var whole = bytes.AsSpan();
        if (whole.StartsWith(ByteOrderMark)) whole = whole[ByteOrderMark.Length..];

        // The depth is weighed for each key on its own, so the reader takes any; it keeps one bit a level.
        var json = new Utf8JsonReader(whole, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject) return null;
            var values = new Dictionary<string, object>();
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = NameOf(ref json);
                json.Read();
                var start = (int)json.TokenStartIndex;
                var nesting = Nesting(ref json);
                var text = whole[start..(int)json.BytesConsumed];
                if (key is not null) values.Remove(key);
                if (key is not null) unknown?.Remove(key);

                if (key is null || nesting > DeepestValue) damaged?.Add(key);
                else if (TryRead(text) is { } value) values[key] = value;
                else if (unknown is not null) unknown[key] = text.ToArray();
                else damaged?.Add(key);
            }

            // Anything after the save's end is refused here.
            return json.Read() ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? NameOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Moves to the value's last token, and gives how many lists and objects it has, one in another.</summary>
    static int Nesting(ref Utf8JsonReader json)
    {
        if (json.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray)) return 0;
        var level = json.CurrentDepth;
        var nesting = 1;
        while (json.Read() && json.CurrentDepth > level)
        {
            if (json.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) nesting = Math.Max(nesting, json.CurrentDepth - level + 1);
        }

        return nesting;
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
            case byte[] unknown:
                json.WritePropertyName(key);
                json.WriteRawValue(unknown, skipInputValidation: true);
                break;
            default:
                json.WriteString(key, (string)value);
                break;
        }
    }

    /// <summary>The value as an int, a float or a string; null if it is none of those.</summary>
    static object? TryRead(ReadOnlySpan<byte> text)
    {
        try
        {
            using var value = JsonDocument.Parse(text.ToArray(), new JsonDocumentOptions { MaxDepth = DeepestValue + 1 });
            return Read(value.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or OverflowException)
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
