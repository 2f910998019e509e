namespace Tambor.MiniGames;

/// <summary>A yes or no in the store, kept as the text "True" or "False", as the games' first-play keys are.</summary>
public static class SavedFlag
{
    /// <summary>No when the key is missing; text that says neither is no as well, and is told to <paramref name="damaged"/>.</summary>
    public static bool Read(string key, Action<string>? damaged = null)
    {
        if (!Storage.HasKey(key)) return false;
        var saved = Storage.GetString(key, "");
        if (bool.TryParse(saved, out var flag)) return flag;
        damaged?.Invoke(saved);
        return false;
    }

    public static void Write(string key, bool value) => Storage.SetString(key, value ? "True" : "False");
}
