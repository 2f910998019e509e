using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The main game's side of the skin shop: it starts the shop, and keeps the vehicles of the skin in use.</summary>
public sealed class SkinMgr : MonoSingleton<SkinMgr>
{
    /// <summary>The skin that the home screen's timed gift holds.</summary>
    public const string GiftSkinId = "1008";

    /// <summary>Skins earned by progress that the new-skin pop-up has yet to present.</summary>
    public readonly List<SkinData> waitShowSkin = [];

    /// <summary>Vehicles already on the board keep their look when it changes.</summary>
    public SkinViewData curSkin { get; private set; }

    /// <summary>A skin's vehicles and pictures; the first skin's for an id that has none.</summary>
    public static SkinViewData ViewOf(string id)
    {
        var views = DataMgr.SkinViewData.datas;
        return views.FirstOrDefault(view => $"{view.id}" == id && view.prefabPairs is [_, ..], views[0]);
    }

    public void Init()
    {
        var shop = SkinShopManager.Instance;
        shop.AutoUnlocked += waitShowSkin.Add;
        shop.InitSkinData();
        SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, DataMgr.PlayerData.level);
        MiniGameEventManager.StartListening(MiniGameEvents.QuillonMiniGameUse, skin => Wear((SkinData)skin));
        curSkin = ViewOf(SkinShopManager.CurrentUsingId);
    }

    /// <summary>Gives a skin away, and returns its record; null if the table has no such skin.</summary>
    public SkinData? ToUnlockSomeSkin(int skinID)
    {
        if (SkinShopManager.Instance.Find($"{skinID}") is not { } skin)
        {
            Log.Error($"There is no skin {skinID} to unlock.");
            return null;
        }

        skin.MarkOwned();
        SkinShopManager.Instance.Saved();
        return skin;
    }

    // The pools go by size, so what is parked in them still wears the last skin.
    void Wear(SkinData skin)
    {
        MiniGameSolution.DebugLog($"{skin.name}皮肤被使用");

        // A skin that the player has found and put on is no news: it must not pop up later as a new one.
        waitShowSkin.RemoveAll(waiting => waiting.id == skin.id);
        curSkin = ViewOf(skin.id);
        foreach (var size in Enum.GetNames<E_VehicleType>()) PoolMgr.Instance.RemoveInScene(size);
    }
}
