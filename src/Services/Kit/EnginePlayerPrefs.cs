namespace Tambor.QuillonMiniGame;

/// <summary>Stored settings kept in the engine's <see cref="Storage"/>.</summary>
public sealed class EnginePlayerPrefs : ICustomPlayerPrefs
{
    public int GetInt(string key, int defaultValue = 0) => Storage.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Storage.SetInt(key, value);

    public float GetFloat(string key, float defaultValue = 0) => Storage.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Storage.SetFloat(key, value);

    public string GetString(string key, string defaultValue = "") => Storage.GetString(key, defaultValue);

    public void SetString(string key, string value) => Storage.SetString(key, value);

    public bool HasKey(string key) => Storage.HasKey(key);

    public void DeleteKey(string key) => Storage.Delete(key);

    public void DeleteAll() => Storage.DeleteAll();

    public void Save() => Storage.Save();
}
