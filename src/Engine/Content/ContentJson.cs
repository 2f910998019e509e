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
}
