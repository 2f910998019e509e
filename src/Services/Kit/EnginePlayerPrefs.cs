namespace Tambor.QuillonMiniGame;

/// <summary>
/// Stored settings kept in the engine's <see cref="Storage"/>. Each change is written through to the disk at once: the games
/// keep their progress here at the moment it is made, such as a level at its win, and a kill straight after must not lose
/// it. Setting a value that is already held writes nothing.
/// </summary>
public sealed class EnginePlayerPrefs : ICustomPlayerPrefs
{
    public int GetInt(string key, int defaultValue = 0) => Storage.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Storage.SetInt(key, value);
        Storage.Save();
    }

    public float GetFloat(string key, float defaultValue = 0) => Storage.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        Storage.SetFloat(key, value);
        Storage.Save();
    }

    public string GetString(string key, string defaultValue = "") => Storage.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        Storage.SetString(key, value);
        Storage.Save();
    }

    public bool HasKey(string key) => Storage.HasKey(key);

    public void DeleteKey(string key)
    {
        Storage.Delete(key);
        Storage.Save();
    }

    public void DeleteAll()
    {
        Storage.DeleteAll();
        Storage.Save();
    }

    public void Save() => Storage.Save();
}
