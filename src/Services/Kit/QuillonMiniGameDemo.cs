/*
 * Tries the kit's services by hand. Only the Init button exists at first; pressing it initialises
 * MiniGameSolution and adds the buttons that call its advert and utility services.
 */
using static Tambor.QuillonMiniGame.MiniGameSolution;

namespace Tambor.QuillonMiniGame;

/// <summary>A column of buttons that try out the service locator. The game never opens it.</summary>
public sealed class QuillonMiniGameDemo : Component
{
    Button? rewardButton;

    public static Node Build() => Ui.Column("ButtonsContent", new QuillonMiniGameDemo());

    protected override void OnCreate() => AddButton("Init", Init);

    /// <summary>
    /// Until Init is pressed the button is null, and then the right-hand side is not evaluated
    /// either.
    /// </summary>
    protected override void OnFrame() => rewardButton?.Interactable = Ad.IsRewardAdAvailable;

    void Init()
    {
        MiniGameSolution.Instance.Init();
        // A second press would add the other buttons again.
        Node["Init"].Get<Button>().Interactable = false;
        Node["Init"].Get<Label>("Caption").Text = "Initialized";
        rewardButton = AddButton("Show Reward Ad", () => Ad.ShowRewardAd(() => TipManager.ShowTip("激励回调成功")));
        // A method group binds to the advert service of this moment, whereas the reward button's
        // lambda looks up Ad at each click.
        AddButton("Show Interstitials", Ad.ShowInterstitial);
        AddButton("Show Banner", Ad.ShowBanner);
        AddButton("Hide Banner", Ad.HideBanner);
        AddButton("Share", () =>
        {
            var config = MiniGameSolution.Instance.MiniGameConfig;
            Utilities.UpdateShareInfos(config.ShareTitle, config.ShareImageUrl);
            Utilities.Share();
        });
        Utilities.OnShow(_ => DebugLog("切回前台"));
        Utilities.OnHide(_ => DebugLog("切回后台"));
        Utilities.OnShare(() => DebugLog("分享成功"));
    }

    Button AddButton(string label, Action action) =>
        Node.Add(Ui.Button(label, label, Tone.Blue)).OnClick(action).OnClick(() => Vibrate.Trigger(1)).Get<Button>();
}
