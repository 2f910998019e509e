using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tambor.Engine;

/// <summary>Reads a content file of JSON into the game's own record types, strictly.</summary>
public static class ContentJson
{
    /// <summary>
    /// Names are matched whatever their case, enumerations are written by name, and fields count as well as properties. A
    /// name that the type does not have, a missing constructor argument or a null where none may be refuses the file, so that
    /// a file read as the wrong type fails at once instead of giving records of zeros.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The file's records; <see cref="InvalidDataException"/>, naming the file and the line, when they do not fit.</summary>
    public static T Read<T>(string source, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new InvalidDataException($"{source} is empty.");
        }
        catch (JsonException error)
        {
            // The serializer counts lines from 0.
            throw new InvalidDataException($"{source}, line {(error.LineNumber ?? 0) + 1}: {error.Message}", error);
        }
    }

    /// <summary>
    /// The records of a file that holds a list of them, each read alone, so that one record that does not fit its type is
    /// made by <paramref name="unread"/> from the reason, naming the file and the line, and the others stand. A file that
    /// cannot be parsed as a list at all is one unread record.
    /// </summary>
    public static IReadOnlyList<T> ReadEach<T>(string source, string text, Func<string, T> unread)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        List<(int Start, int End)> spans = [];
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return [unread($"{source} is not a list of records.")];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                spans.Add((start, (int)reader.BytesConsumed));
            }
        }
        catch (JsonException error)
        {
            return [unread($"{source}, line {(error.LineNumber ?? 0) + 1}: {error.Message}")];
        }

        return spans.ConvertAll(span =>
        {
            var line = bytes.AsSpan(0, span.Start).Count((byte)'\n');
            try
            {
                return JsonSerializer.Deserialize<T>(bytes.AsSpan(span.Start, span.End - span.Start), Options)
                    ?? unread($"{source}, line {line + 1}: the record is empty.");
            }
            catch (JsonException error)
            {
                return unread($"{source}, line {line + (error.LineNumber ?? 0) + 1}: {error.Message}");
            }
        });
    }
}
