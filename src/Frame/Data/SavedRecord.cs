using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tambor;

/// <summary>
/// Records kept as the compact JSON of their public fields, one under each key. Each type comes with its reader and writer,
/// made when the game is built (see <see cref="SavedRecords"/>), so that none is pieced together by reflection at start-up.
/// </summary>
public static class SavedRecord
{
    /// <summary>A text that could not be read is kept under its key with this ending, in case it can be rescued.</summary>
    public const string DamagedSuffix = ".damaged";

    public static string ToJson<T>(T record, JsonTypeInfo<T> type) => JsonSerializer.Serialize(record, type);

    /// <exception cref="JsonException">The text is not such a record, or <paramref name="isSound"/> refuses it.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type, Predicate<T>? isSound = null) where T : class =>
        JsonSerializer.Deserialize(text, type) is { } record && (isSound?.Invoke(record) ?? true)
            ? record
            : throw new JsonException($"Not a valid {typeof(T).Name}.");

    /// <summary>
    /// The stored record; null if there is none. One that is damaged or of another type is taken from the backup when the
    /// backup's copy is sound, and else null is returned. Either way it is kept under its key with
    /// <see cref="DamagedSuffix"/>, in case it can be rescued, and the save's backup is kept from being replaced by it.
    /// </summary>
    public static T? Load<T>(string key, JsonTypeInfo<T> type, Predicate<T>? isSound = null) where T : class
    {
        var stored = Storage.GetValue(key);
        if (stored is null or "") return null;
        if (TryParse(stored, type, isSound, out var record, out var fault)) return record;

        Storage.KeepBackup();
        KeepAside(key + DamagedSuffix, stored);
        if (Storage.GetBackupValue(key) is string copy && TryParse(copy, type, isSound, out var rescued, out _))
        {
            Log.Error($"{key} is damaged, and was taken from the backup; the damaged one is kept as {key}{DamagedSuffix}: {fault}");
            Storage.SetString(key, copy);
            return rescued;
        }

        Log.Error($"{key} is damaged, and is kept as {key}{DamagedSuffix}: {fault}");

        // Gone at once, so that no write puts it in the backup before the game stores a sound record in its place.
        Storage.Delete(key);
        return null;
    }

    /// <summary>Writes the record without flushing the store.</summary>
    public static void Store<T>(string key, T record, JsonTypeInfo<T> type) => Storage.SetString(key, ToJson(record, type));

    static bool TryParse<T>(object stored, JsonTypeInfo<T> type, Predicate<T>? isSound, [NotNullWhen(true)] out T? record, out string fault)
        where T : class
    {
        (record, fault) = (null, $"it holds the number {stored}, not the text of a {typeof(T).Name}.");
        if (stored is not string text) return false;
        try
        {
            record = Parse(text, type, isSound);
            return true;
        }
        catch (JsonException error)
        {
            fault = error.Message;
            return false;
        }
    }

    static void KeepAside(string key, object stored)
    {
        switch (stored)
        {
            case int whole:
                Storage.SetInt(key, whole);
                break;
            case float real:
                Storage.SetFloat(key, real);
                break;
            default:
                Storage.SetString(key, (string)stored);
                break;
        }
    }
}
