/*
 * Runs the home screen on top of the node tree that HomeLayout builds, finding its controls by
 * node name. OnAwake does the one-time work: the title, the gift countdown and two event
 * listeners. OnShow refreshes what can change between visits, which is the level, the rank and the
 * link to another app. Clicks arrive in OnClick, which either acts directly or looks up a panel to
 * open. The screen does not close itself on a click; it is hidden when the game state leaves Main.
 */
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The home screen: the way into the next level and to everything around the game.</summary>
public sealed class UI_MainPanel : IView
{
    /// <summary>
    /// Buttons that do nothing but open a panel, keyed by node name. A key must match its node's
    /// name letter for letter, odd spelling included, or the tap is silently ignored.
    /// </summary>
    static readonly Dictionary<string, E_UIPanel> PanelOfButton = new()
    {
        ["btn_Map"] = E_UIPanel.UI_MapPanel,
        ["btn_RankingList"] = E_UIPanel.UI_ProvinceRankPanel,
        ["BtnPiont"] = E_UIPanel.UI_ProvinceRankPanel,
        ["btn_Share"] = E_UIPanel.UI_ToShareGiftPanel,
        ["btn_MoreGame"] = E_UIPanel.UI_MoreGamePanel,
        ["BtnSetting"] = E_UIPanel.UI_SettingPanel,
        ["BtnAwardCollectible"] = E_UIPanel.UI_AwardCollectiblePanel,
        ["btn_Feedback"] = E_UIPanel.UI_FeedbackPanel,
        ["btn_CreateShortcut"] = E_UIPanel.UI_ToDeskPanel,
        ["btn_Attention"] = E_UIPanel.UI_ToFollowUsPanel,
    };

    /// <summary>
    /// Found only after InitActivitySetting has added the component to the button.
    /// </summary>
    GiftCountdown Gift => Root.Get<GiftCountdown>("btn_Activity");

    /// <summary>Writes the rank line, once the player has chosen a province.</summary>
    public void SetRankText()
    {
        // A missing manager ends here as well, and the labels then keep the text they had. The
        // index counts from zero, so 0 is shown as rank 1.
        if (RankManager.Instance is not { HasProvince: true } ranks) return;
        Root.Get<Label>("txt_Rank").Text = $"您所在地区目前排名：第{ranks.index + 1}名";
        Root.Get<Label>("txt_RankEnglish").Text = $"Your province ranks No. {ranks.index + 1}";
        Root.Get<Label>("txt_Point").Text = ranks.list[ranks.index].Name;
    }

    protected override Node Build() => HomeLayout.Build();

    protected override void OnAwake()
    {
        var title = Root.Get<Image>("img_Title");
        title.Picture = DataMgr.EditorSwitchData.GetTitle();
        title.Node.Active = title.Picture is not null;
        InitActivitySetting();
        EventMgr.Instance.AddEventListener<AppConfigResponse>(
            E_Event.Struct_RefreshAppJumpConfig, Event_RefreshAppJumpConfig, Root);
    }

    protected override void OnShow(object?[] args)
    {
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState, this);
        Root.Get<Label>("txt_Level").Text = $"第{DataMgr.PlayerData.level + 1}关";
        SetRankText();
        // The configuration may have arrived before this panel was listening, so the stored one is
        // applied here too. One without a name is passed over.
        if (SDKMgr.Instance.appConfig is { name.Length: > 0 } config) Event_RefreshAppJumpConfig(config);
    }

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "btn_Play":
                LevelMgr.Instance.StartMainLevel();
                break;
            // Once the gift is claimed this case no longer matches, and since the name is not in
            // PanelOfButton either, the tap does nothing.
            case "btn_Activity" when !Gift.IsClaimed:
                UIManager.ShowView(E_UIPanel.UI_ActivityPanel, E_UITrans.System);
                break;
            case "BtnSkinPanel":
                SkinShopManager.ShowSkinPanel(Canvas.DefaultOrder);
                break;
            case "btn_LevelRankingList":
                SDKMgr.Instance.OpenFriendRank();
                break;
            case "btn_ChatAPP":
                SDKMgr.Instance.JumpApp();
                break;
            case var name when PanelOfButton.TryGetValue(name, out var panel):
                UIManager.ShowView(panel, E_UITrans.Min);
                break;
        }
    }

    void InitActivitySetting()
    {
        // The countdown must be added before UnlockSkin runs, because that reaches it through
        // Gift. The direct call covers a skin owned already; the listener covers one gained later.
        Control("btn_Activity").Add(new GiftCountdown(Root.Get<Label>("txt_Activity")));
        UnlockSkin(SkinShopManager.Instance.Find(SkinMgr.GiftSkinId));
        EventMgr.Instance.AddEventListener<SkinData>(E_Event.Item_SkinDataCallBack, UnlockSkin, Root);
    }

    void UnlockSkin(SkinData? skin)
    {
        // The pattern also turns away null, other skins and a gift skin not yet owned.
        if (skin is { id: SkinMgr.GiftSkinId, IsOwned: true }) Gift.MarkClaimed();
    }

    void Event_RefreshAppJumpConfig(AppConfigResponse config)
    {
        // Reached from the event as well as from OnShow. Only OnShow checks the name, so an event
        // without one gives an empty caption; a missing icon becomes the gamepad.
        var button = Control("btn_ChatAPP");
        button.Get<Label>("Caption").Text = config.name ?? "";
        button.Get<Image>("Icon").Picture = config.icon ?? Icon.Gamepad;
        button.Active = true;
    }

    static void Event_SwitchGameState(E_GameState state)
    {
        if (state != E_GameState.Main) UIManager.HideView(E_UIPanel.UI_MainPanel);
    }
}
