using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>The saved level and first-play flag, the level pictures and the templates by kind; nothing calls <see cref="GetLevel"/>.</summary>
sealed class DataMgr() : KitSavedData<DataMgr>(FindBear.Data)
{
    public static string MiniGameNamespace => FindBear.Key;

    public static string PlayerPrefabs_Level => FindBear.Data.PlayerPrefabs_Level;

    public static string PlayerPrefabs_FirstPlay => FindBear.Data.PlayerPrefabs_FirstPlay;

    /// <summary>The pictures that the levels play, in turn.</summary>
    public IReadOnlyList<Picture> levelMaps => BearArt.LevelMaps;

    /// <summary>The picture of the saved level.</summary>
    public Picture GetLevel() => BearArt.GetLevelMap(Level);

    public static Template? GetPrefab(E_Prefab type) => BearArt.GetPrefab(type);
}
