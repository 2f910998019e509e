/*
 * Sells one prop at a time through a single dialog that is refilled from a table by prop id. Show
 * carries the id to LShow, and Fill writes the words, icon, use count and payment mark for it. Pay
 * hands the bridge a callback that hides the panel and uses the prop once the share or video is
 * done, while Close gives the offer up.
 */
using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>
/// The offer of one prop, paid for by a share or a video; it is also the revive and "+2 slots" offer when the slots are full,
/// and closing those ends the level.
/// </summary>
public sealed class PropPanel(CrowdManagers crowd) : PropPanelComponents
{
    const int ReviveProp = 4;

    public int propID;

    static bool IsPaidByShare(int propID) => propID is 0 or 2;

    /// <summary>
    /// The places {0} and {1} take the used and maximum counts; texts without them, such as those
    /// of 3 and 4, ignore both.
    /// </summary>
    static readonly Dictionary<int, (string Title, string English, string Text, string TextEnglish, Picture Icon)> Offers = new()
    {
        [4] = ("复活", "Revive", "看视频可以复活并获得2个临时位置", "Watch a video to play on with 2 more slots", Icon.Heart),
        [0] = ("加两个格", "Two more slots", "获得2个格子\n(已使用{0}/{1})", "Two more waiting slots", Icon.Plus),
        [1] = ("直接开走", "Fill and go", "当前车辆直接开走，不需要坐满!\n(已使用{0}/{1})", "The bus fills up and leaves at once", Icon.Bus),
        [2] = ("清空格子", "Clear the slots", "清空格子上的人！\n(已使用{0}/{1})", "A car sweeps everyone off the slots", Icon.Trash),
        [3] = ("凑人道具", "Gather", "任意移动人物并放置至车内", "Move anyone straight into the bus", Icon.People),
        [5] = ("即将死亡", "Slots are full", "是否获得2个格子以继续游戏\n(已使用{0}/{1})", "Take 2 more slots and play on", Icon.Plus),
    };

    public void ShowPanel(params object[] args) => Show(args);

    public void HidePanel()
    {
        if (IsShowIng) Hide();
    }

    public static Node Build(CrowdManagers crowd) => Ui.Dialog("复活", "Revive", crowd.PropPanel,
            Ui.Prize("IconBG", Icon.Heart),
            Ui.Message("", "").Named("DescribeText"),
            Ui.Row("Buttons",
                Ui.Button("CloseBtn", Icon.Close, "放弃", Tone.Quiet, "Give up").Sized(380, 150).OnClick(() => crowd.PropPanel.Close()),
                Ui.Button("VideoBtn", Icon.Play, "获得", Tone.Go, "Get it").Sized(380, 150).OnClick(() => crowd.PropPanel.Pay())
                    .With(Ui.Mark("videoIcon", Badge.Video), Ui.Mark("ShareIcon", Badge.Share)))
            .Spaced(24))
        .Named("PropPanel").Hidden();

    protected override void LShow()
    {
        base.LShow();
        // Without an int id the last offer is shown again.
        if (Args.Count is 1 or 2 && Args[0] is int id) propID = id;
        Fill();
    }

    void Fill()
    {
        // An unknown id leaves the dialog's earlier words and icon in place.
        if (!Offers.TryGetValue(propID, out var offer)) return;
        var (used, max) = Counts();
        MiniUi.FillOffer(Node, offer.Title, offer.English, offer.Icon, string.Format(offer.Text, used, max), offer.TextEnglish,
            prizeName: "IconBG", messageName: "DescribeText");
        var pay = VideoBtn;
        var revive = propID == ReviveProp;
        MiniUi.SetWords(pay, revive ? "复活" : "获得", revive ? "Revive" : "Get it");

        // The button shows what it asks for: a share pays for two props, a video for the others.
        var isShare = IsPaidByShare(propID);
        pay.Search("Icon")!.Get<Image>().Picture = isShare ? Icon.Share : Icon.Play;
        (videoIcon.Active, ShareIcon.Active) = (!isShare, isShare);
    }

    (int Used, int Max) Counts()
    {
        var (items, slots) = (crowd.Items, crowd.Slots);
        // Uses are worked out from the slot count: 5 means none, while 7 means one unless a revive
        // added the extra two.
        var slotUses = slots.MaxGridCount switch
        {
            5 => 0,
            7 => slots.hasRevived ? 0 : 1,
            9 => 1,
            var other => other,
        };
        return propID switch
        {
            1 => (items.useItemCount, items.maxBusGoCount),
            2 => (slots.hitCar.currentLevelCount, items.maxCleanCount),
            _ => (slotUses, items.maxAddGridCount),
        };
    }

    void Pay()
    {
        Log.Info($"道具付费{propID}");
        var bridge = crowd.Bridge;
        // Kept for the callback, since propID may have changed by the time the payment ends.
        var id = propID;
        Action paid = () =>
        {
            // A late reward is dropped if the panel has closed or now offers another prop.
            if (!IsShowIng || propID != id) return;
            Hide();
            crowd.Game.UsePropTool(id);
        };
        if (IsPaidByShare(id)) bridge.ShareReward(paid);
        else bridge.ShowRewardVideo(paid);
    }

    void Close()
    {
        Hide();
        // Only this button ends the level; HidePanel and a paid offer call Hide directly.
        if (propID is 4 or 5) crowd.State.GameOver();
    }
}
