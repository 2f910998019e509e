using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>
/// The saved level and first-play flag, and the flowers' pictures. The level game deals each level its own shuffled copy
/// of the pictures, so nothing calls the lookups here.
/// </summary>
sealed class DataMgr() : KitSavedData<DataMgr>(FlowerClear.Data)
{
    public static string MiniGameNamespace => FlowerClear.Key;

    public static string PlayerPrefabs_Level => FlowerClear.Data.PlayerPrefabs_Level;

    public static string PlayerPrefabs_FirstPlay => FlowerClear.Data.PlayerPrefabs_FirstPlay;

    /// <summary>The flowers' pictures, a kind each.</summary>
    public IReadOnlyList<FlowerSkin> flowerSkin => FlowerArt.Skins;

    public IReadOnlyList<FlowerSkin> FlowerSkin => flowerSkin;

    public FlowerSkin GetFlowerSkin(int kind) => flowerSkin[kind];

    /// <summary>What the saved level is made of.</summary>
    public FlowerLevel GetLevel() => FlowerLevel.For(Level);
}
