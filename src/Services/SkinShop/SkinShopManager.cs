namespace Tambor.QuillonMiniGame;

/// <summary>Keeps which skins exist, which are owned and which is in use. It unlocks them and opens the shop.</summary>
public sealed class SkinShopManager : Tambor.MonoSingleton<SkinShopManager>
{
    public const string TablePath = "QuillonSkinShop/ShopDataJson";

    /// <summary>Where a build that ships the window and the kit's cell as assets keeps them; this one builds both.</summary>
    public const string SkinShopPanelPath = "QuillonSkinShop/SkinShopPanel", SkinShopItemUIPath = "QuillonSkinShop/SkinItemUI";
    public const string UsingIdKey = "MiniGameUsingIdKey";
    public const string SkinShopDataKey = "MiniGameSkinShopDataKey";
    public const string UnlockTypeValueKey = "MiniGameUnlockTypeValueKey";

    const string AdvertPosition = "解锁新皮肤";

    List<SkinData> skins = [];

    /// <summary>A skin has been unlocked by reported progress rather than by a button.</summary>
    public event Action<SkinData>? AutoUnlocked;

    public static string CurrentUsingId
    {
        get => MiniGameSolution.PlayerPrefs.GetString(UsingIdKey);
        set => MiniGameSolution.PlayerPrefs.SetString(UsingIdKey, value);
    }

    /// <summary>The window, once it has been opened.</summary>
    public SkinShopPanel? SkinShopPanel { get; private set; }

    public static int GetUnlockTypeValue(UnlockType type) => MiniGameSolution.PlayerPrefs.GetInt(UnlockTypeValueKey + type);

    /// <summary>Stores the progress of one kind, and gives the skins that have now been earned.</summary>
    public static List<SkinData> UpdateUnlockTypeValue(UnlockType type, int currentValue)
    {
        MiniGameSolution.PlayerPrefs.SetInt(UnlockTypeValueKey + type, currentValue);
        return Instance.CheckAutoUnlock();
    }

    /// <summary>The window keeps the order that it was first opened with.</summary>
    public static void ShowSkinPanel(int orderInLayer)
    {
        var shop = Instance;
        shop.SkinShopPanel ??= shop.Node.Add(SkinShopPanel.Build(orderInLayer)).Get<SkinShopPanel>();
        shop.SkinShopPanel.Show(shop.skins);
    }

    public static void UpdateSkinPanelInfo() => Instance.SkinShopPanel?.UpdateInfo();

    public List<SkinData> GetSkinDataList() => skins;

    public SkinData? Find(string id) => skins.Find(skin => skin.id == id);

    /// <summary>Merges the table with the saved list, and starts listening to the cells' buttons.</summary>
    public void InitSkinData()
    {
        var table = SavedRecord.Parse(Resources.Load<string>(TablePath) ?? "", SkinRecords.Default.ListSkinData, IsSound);
        if (SavedRecord.Load(SkinShopDataKey, SkinRecords.Default.ListSkinData, IsSound) is { } saved)
        {
            skins = saved;
            table.ForEach(Merge);
        }
        else
        {
            skins = table;
            CurrentUsingId = table[0].id;
        }

        Saved();
        MiniGameEventManager.StartListening(MiniGameEvents.OnSkinItemUIUnlockBtnClick, skin => UnlockSkin((SkinData)skin));
        MiniGameEventManager.StartListening(MiniGameEvents.OnSkinItemUIUseBtnClick, skin => UseSkin((SkinData)skin));
    }

    /// <summary>Asks for the skin's price: a share, coins or a video.</summary>
    public void UnlockSkin(SkinData skin)
    {
        switch (skin.Type)
        {
            case UnlockType.Share:
                MiniGameSolution.Ad.Share(() => UnlockByShare(skin));
                break;
            case UnlockType.Coin:
                UnlockByCoins(skin);
                break;
            case UnlockType.Ad:
                if (!MiniGameSolution.Ad.IsRewardAdAvailable) break;
                AdPlatform.Inst.VideoClickUpdate(null, AdvertPosition);
                MiniGameSolution.Ad.ShowRewardAd(() => UnlockByVideo(skin));
                break;
            default:
                MiniGameSolution.DebugLog("条件未达成");
                break;
        }
    }

    /// <summary>A skin that is not owned is ignored.</summary>
    public void UseSkin(SkinData skin)
    {
        if (!skin.IsOwned) return;
        CurrentUsingId = skin.id;
        UpdateSkinPanelInfo();
        MiniGameEventManager.TriggerEvent(MiniGameEvents.QuillonMiniGameUse, skin);
    }

    /// <summary>Writes the list; for those who change a skin's record themselves.</summary>
    public void Saved()
    {
        MiniGameSolution.PlayerPrefs.SetString(SkinShopDataKey, SavedRecord.ToJson(skins, SkinRecords.Kept.ListSkinData));
        MiniGameSolution.DebugLog($"皮肤数据存储成功 数量{skins.Count}");
    }

    static bool IsSound(List<SkinData> list) => list.Count > 0 && list.TrueForAll(skin => skin is { IsSound: true });

    static void Present(SkinData skin)
    {
        skin.MarkOwned();
        MiniGameSolution.DebugLog($"解锁新皮肤 {skin.id}");
        UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, skin);
    }

    void Merge(SkinData row)
    {
        if (Find(row.id) is { } saved)
        {
            saved.UpdateFrom(row);
            return;
        }

        skins.Add(row);
        MiniGameSolution.DebugLog($"新增皮肤数据 id{row.id}");
    }

    void UnlockByShare(SkinData skin)
    {
        Present(skin);
        EventMgr.Instance.EventTrigger(E_Event.Item_SkinDataCallBack, skin);
        SaveAndRefresh();
    }

    void UnlockByVideo(SkinData skin)
    {
        Present(skin);
        SaveAndRefresh();
        Log.Info("皮肤商店视频完播上报：");
        AdPlatform.Inst.VideoRewardUpdate(null, AdvertPosition);
    }

    void UnlockByCoins(SkinData skin)
    {
        if (GetUnlockTypeValue(UnlockType.Coin) < skin.Value)
        {
            MiniGameSolution.DebugLog("资源不足");
            return;
        }

        MiniGameEventManager.TriggerEvent(MiniGameEvents.QuillonMiniGameBuy, skin.Value);
        skin.MarkOwned();
        SaveAndRefresh();
    }

    List<SkinData> CheckAutoUnlock()
    {
        var earned = skins.FindAll(skin =>
            skin.Type is UnlockType.Level or UnlockType.DailySign or UnlockType.Ranking or UnlockType.Share
            && GetUnlockTypeValue(skin.Type) >= skin.Value);
        foreach (var skin in earned)
        {
            skin.MarkOwned();
            AutoUnlocked?.Invoke(skin);
        }

        if (earned.Count > 0) SaveAndRefresh();
        return earned;
    }

    void SaveAndRefresh()
    {
        Saved();
        UpdateSkinPanelInfo();
    }
}
