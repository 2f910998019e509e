namespace Tambor.MaizeModeGame;

/// <summary>Where every piece of the game finds the board and the game screen that are alive now.</summary>
static class MaizeModeManager
{
    public static MaizeModeLevelUI? levelUI => SceneLookup<MaizeModeLevelUI>.Existing;

    public static MaizeModeGameUI? gameUI => SceneLookup<MaizeModeGameUI>.Existing;
}
