using Tambor.QuillonMiniGame;

namespace Tambor.MiniGames;

/// <summary>
/// Whether a game has been played before, kept in the stored settings as "True" or "False" and written as it is set. A
/// missing or unreadable value reads as false, and an unreadable one is told to <paramref name="damaged"/>; once read as
/// true it is not read again.
/// </summary>
public sealed class FirstPlayFlag(string key, Action<string>? damaged = null)
{
    bool played;

    public string Key => key;

    public bool Value
    {
        get => played || (played = Read());
        set
        {
            played = value;
            MiniGameSolution.PlayerPrefs.SetString(key, value ? "True" : "False");
        }
    }

    bool Read()
    {
        var prefs = MiniGameSolution.PlayerPrefs;
        if (!prefs.HasKey(key)) return false;
        var text = prefs.GetString(key, "");
        if (bool.TryParse(text, out var saved)) return saved;
        damaged?.Invoke(text);
        return false;
    }
}
