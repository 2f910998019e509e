using Tambor.QuillonMiniGame;

namespace Tambor.MiniGames;

/// <summary>
/// Whether a game has been played before, kept in the stored settings as "True" or "False" and written as it is set. A
/// missing or unreadable value reads as false; once read as true it is not read again.
/// </summary>
public sealed class FirstPlayFlag(string key)
{
    bool played;

    public string Key => key;

    public bool Value
    {
        get => played || (played = bool.TryParse(MiniGameSolution.PlayerPrefs.GetString(key, ""), out var saved) && saved);
        set
        {
            played = value;
            MiniGameSolution.PlayerPrefs.SetString(key, value ? "True" : "False");
        }
    }
}
