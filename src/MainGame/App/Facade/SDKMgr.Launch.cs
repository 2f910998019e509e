/*
 * Turns the way the game was launched into a reward, and fetches the switches for the mini-games.
 * ListenForLaunch starts it, and both the open id and a return to the game lead through
 * FirstOpenScene to ReadWindow and WindowTypeCallBack. There a share is reported as an invitation,
 * while the desk and the side bar each give a gift. FirstOpenScene passes no window, so that path
 * ends without a reward.
 */
using System.Text.Json.Nodes;
using Tambor.QuillonMiniGame;

namespace Tambor;

// Launch rewards and the remote switches. A desktop reports no launch, and nothing asks for the switches.
public sealed partial class SDKMgr
{
    const string TogglesPath = "/GameServerData2/Desktop/pa_tamborgame/minigameToggle/minigametoggle.json";

    /// <summary>The player's id on the platform, once it has reported one.</summary>
    public string UID { get; private set; } = "";

    public IReadOnlyList<MiniGameToggle> MiniGameToggleList { get; private set; } = [];

    /// <summary>Always empty: shares are described to the kit when the open id arrives.</summary>
    public IReadOnlyList<ShareInfo> ShareInfoList { get; } = [];

    /// <summary>
    /// A code such as 1104 becomes SlideBar, for which WindowTypeCallBack gives a gift; an unlisted
    /// code is logged and gives none.
    /// </summary>
    public static E_OutWindowID ChatSceneID(string sceneID) => sceneID switch
    {
        "1007" or "1008" => E_OutWindowID.Share,
        "1104" => E_OutWindowID.SlideBar,
        _ => UnknownScene(sceneID),
    };

    public static E_OutWindowID ShortVideoSceneID(string sceneID) => sceneID switch
    {
        "021001" or "021036" => E_OutWindowID.SlideBar,
        "021020" or "991020" => E_OutWindowID.Desk,
        "024001" => E_OutWindowID.Share,
        _ => UnknownScene(sceneID),
    };

    /// <summary>From now on shares carry the player's id.</summary>
    public void OnGetOpenID(object id)
    {
        // Stored first, because the share details on the next line carry it.
        UID = $"{id}";
        MiniGameSolution.Utilities.UpdateShareInfos(DataMgr.EditorSwitchData.GetName(), "", new() { ["UID"] = UID });
        FirstOpenScene();
    }

    public void FirstOpenScene() => ReadWindow(E_OutWindowID.None, []);

    public void ListeningQuery(object launchData) => FirstOpenScene();

    public void ReadWindow(E_OutWindowID windowID, Dictionary<string, string> query)
    {
        // A query of UID = 42 makes 42 the sharer; one without a UID makes it an empty text.
        var sharer = query.GetValueOrDefault("UID", "");
        if (query.Count > 0)
        {
            var entries = string.Concat(query.Select(static pair => $"{pair.Key}:{pair.Value},"));
            Log.Info($"当前启动参数：{{{entries}}}" + (sharer == "" ? "" : $"/ 分享人UID：{sharer}"));
        }

        WindowTypeCallBack(windowID, sharer);
    }

    public void WindowTypeCallBack(E_OutWindowID windowID, string sharer)
    {
        if (windowID == E_OutWindowID.Share) AcceptInvitation(sharer);
        else if (windowID == E_OutWindowID.Desk) GiveGift(E_GiftType.DeskGift);
        else if (windowID == E_OutWindowID.SlideBar) GiveGift(E_GiftType.SlideBarGift);
    }

    public void SetMiniGameToggle()
    {
        // A list that has been filled is kept, while an empty one lets a later call fetch again.
        if (MiniGameToggleList.Count > 0) return;
        GetText(BuildSettings.Current.FileServerAddress + TogglesPath, text =>
        {
            // Anything but a JSON array counts as no rows, and only the exact text true turns a
            // switch on.
            var toggles = (JsonText.Parse(text) as JsonArray ?? [])
                .Select(static row => new MiniGameToggle(row.Text("miniGameName"), row.Int("id"), row.Text("toggleOn") == "true"))
                .ToList();
            // A first row with an empty name discards the whole answer.
            MiniGameToggleList = toggles is [{ miniGameName: "" }, ..] ? [] : toggles;
        });
    }

    static E_OutWindowID UnknownScene(string sceneID)
    {
        Log.Info($"场景值[{sceneID}]");
        return E_OutWindowID.None;
    }

    void ListenForLaunch()
    {
        MiniGameSolution.Utilities.OnShow(ListeningQuery);
        // The id may have arrived before this runs, so it is read directly if present and awaited
        // otherwise.
        if (MiniGameSolution.Instance.OpenId is { Length: > 0 } openId) OnGetOpenID(openId);
        else MiniGameEventManager.StartListening(MiniGameEvents.OnGetOpenId, OnGetOpenID);
    }

    void AcceptInvitation(string sharer)
    {
        // A player's own link is turned down first, then any invitation after one is already on
        // record.
        if (sharer == UID) Log.Warning("接收自己的邀请不给予奖励");
        else if (ShareUploadMgr.Instance.ShareUID != "") Log.Warning("当前已有受邀记录，不再重复上发");
        else ShareUploadMgr.Instance.SetPost(new ShareUploadInfo(RankServer.GameName, UID, sharer));
    }

    void GiveGift(E_GiftType type)
    {
        var gift = DataMgr.Instance.appGiftData.GetGift(type);
        // Stops for a missing gift as well as for one already taken. The state changes before the
        // skin is unlocked, so a second launch cannot pay again.
        if (gift is not { GiftState: E_GiftState.Lock }) return;
        gift.GiftState = E_GiftState.Get;
        if (SkinMgr.Instance.ToUnlockSomeSkin(gift.value) is not { } skin) return;
        if (type == E_GiftType.DeskGift) UIManager.HideView(E_UIPanel.UI_ToDeskPanel);
        // The skin becomes the one argument that the reward panel's OnShow expects.
        UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, skin);
    }
}
