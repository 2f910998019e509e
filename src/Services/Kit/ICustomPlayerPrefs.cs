namespace Tambor.QuillonMiniGame;

/// <summary>A platform's stored settings. A getter gives the default for a key that is absent.</summary>
public interface ICustomPlayerPrefs
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
