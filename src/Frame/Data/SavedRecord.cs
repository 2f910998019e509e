using System.Text.Json;

namespace Tambor;

/// <summary>Records kept as the compact JSON of their public fields, one under each key.</summary>
public static class SavedRecord
{
    /// <summary>A text that could not be read is kept under its key with this ending, in case it can be rescued.</summary>
    public const string DamagedSuffix = ".damaged";

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record, or <paramref name="isSound"/> refuses it.</exception>
    public static T Parse<T>(string text, Predicate<T>? isSound = null) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) is { } record && (isSound?.Invoke(record) ?? true)
            ? record
            : throw new JsonException($"Not a valid {typeof(T).Name}.");

    /// <summary>The stored record; null if there is none, or if it is damaged and has been put aside.</summary>
    public static T? Load<T>(string key, Predicate<T>? isSound = null) where T : class
    {
        var text = Storage.GetString(key, "");
        if (text.Length == 0) return null;
        try
        {
            return Parse(text, isSound);
        }
        catch (JsonException error)
        {
            Log.Error($"{key} is damaged, and is kept as {key}{DamagedSuffix}: {error.Message}");
            Storage.SetString(key + DamagedSuffix, text);
            return null;
        }
    }

    /// <summary>Writes the record without flushing the store.</summary>
    public static void Store<T>(string key, T record) => Storage.SetString(key, ToJson(record));
}
