using Tambor.MiniGames;
using Tambor.QuillonMiniGame;

namespace Tambor.Kit;

/// <summary>
/// A kit game's saved level and first-play flag, kept under keys that begin with the game's namespace; a game whose flag
/// has always been kept under another prefix names it. The level goes through the stored settings, which write it to the
/// disk at once.
/// </summary>
public sealed class KitDataMgr(string miniGameNamespace, string levelName = "PlayerLevel", string? firstPlayNamespace = null)
{
    const int FirstLevel = 1;

    public string PlayerPrefabs_Level { get; } = $"{miniGameNamespace}/{levelName}";

    readonly FirstPlayFlag firstPlay = new($"{firstPlayNamespace ?? miniGameNamespace}/FirstPlay");

    public string PlayerPrefabs_FirstPlay => firstPlay.Key;

    public int Level
    {
        get => SavedLevel.Clamp(Storage.GetInt(PlayerPrefabs_Level, FirstLevel), FirstLevel);
        set => MiniGameSolution.PlayerPrefs.SetInt(PlayerPrefabs_Level, value);
    }

    public bool IsFirstPlay
    {
        get => firstPlay.Value;
        set => firstPlay.Value = value;
    }
}
