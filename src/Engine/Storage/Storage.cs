/*
 * Passes each call straight to the current runtime's store and keeps no state of its own. When
 * that store is a SaveFile, changes reach the disk after a short delay, or before Save returns if
 * the disk accepts them.
 */
namespace Tambor.Engine;

/// <summary>The running game's saved settings. A key that is absent, or holds another type, reads as the fallback.</summary>
public static class Storage
{
    /// <summary>
    /// Looked up on each call, not cached, so a change of runtime takes effect at once.
    /// </summary>
    static KeyValueStore Store => Runtime.Current.Options.Store;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>
    /// SaveFormat tags floats: 2 is written as {"float": "2"} and loads as a float again, so GetInt
    /// on that key gives its fallback.
    /// </summary>
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <inheritdoc cref="KeyValueStore.GetValue"/>
    public static object? GetValue(string key) => Store.GetValue(key);

    /// <inheritdoc cref="KeyValueStore.GetBackupValue"/>
    public static object? GetBackupValue(string key) => Store.GetBackupValue(key);

    /// <inheritdoc cref="KeyValueStore.KeepBackup"/>
    public static void KeepBackup() => Store.KeepBackup();

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="KeyValueStore.Save"/>
    public static void Save() => Store.Save();
}
