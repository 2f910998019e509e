using Tambor.QuillonMiniGame;

namespace Tambor.MiniGames;

/// <summary>The level that a player has reached in a game. One that is missing or below the first reads as the first.</summary>
public sealed class SavedLevel(string key, int first = 1)
{
    public string Key => key;

    public int Value
    {
        get => Clamp(MiniGameSolution.PlayerPrefs.GetInt(key, first), first);
        set => MiniGameSolution.PlayerPrefs.SetInt(key, value);
    }

    /// <summary>A level number as read from anywhere, missing or too low read as the first.</summary>
    public static int Clamp(int level, int first = 1) => Math.Clamp(level, first, ConstData.HighestLevel);
}
