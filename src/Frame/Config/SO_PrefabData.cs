/*
 * Looks a template up by kind; PrefabItem is a struct, so a missing entry yields a default whose
 * null prefab is logged and returned.
 */
namespace Tambor;

/// <summary>The main puzzle's templates that no skin changes.</summary>
public sealed class SO_PrefabData
{
    public const string Path = "Data/SO_Data/PrefabData";

    public List<PrefabItem> items = [];

    public Template? GetPrefab(E_PrefabType type)
    {
        var prefab = items.Find(item => item.type == type).prefab;
        if (prefab is null) Log.Error($"Type => {type} 当前预制体不存在，请检查！");
        return prefab;
    }
}
