namespace Tambor.SodaCanMergeGame;

/// <summary>Where every piece of the game finds the board and the game screen that are alive now.</summary>
static class SodaCanMergeManager
{
    public static SodaCanMergeLevelUI? levelUI => SceneLookup<SodaCanMergeLevelUI>.Existing;

    public static SodaCanMergeGameUI? gameUI => SceneLookup<SodaCanMergeGameUI>.Existing;
}
