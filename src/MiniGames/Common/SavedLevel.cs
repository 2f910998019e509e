using Tambor.QuillonMiniGame;

namespace Tambor.MiniGames;

/// <summary>The level that a player has reached in a game. One that is missing or below the first reads as the first.</summary>
public sealed class SavedLevel(string key, int first = 1)
{
    public string Key => key;

    public int Value
    {
        get => Math.Clamp(MiniGameSolution.PlayerPrefs.GetInt(key, first), first, ConstData.HighestLevel);
        set => MiniGameSolution.PlayerPrefs.SetInt(key, value);
    }
}
