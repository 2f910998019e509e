/*
 * Shows the gift of a won level and leads on to the next. BindButtonEvent has to run before the
 * first LShow, because it saves the picture that LShow puts back on levels without a skin. The
 * current level is read on each showing, so Next must advance the level only after the player has
 * seen its gift.
 */
using Tambor.MiniGames;
using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The win: a gift picture for certain levels, and the next level. Its share button does nothing, and it has no way home.</summary>
public sealed class GamePassCanvasPanel(CrowdManagers crowd) : UIPanel
{
    const float GiftSize = 300;

    Picture? defautSprite;
    public int _skinIndex;

    public void ShowPanel() => Show();

    public static Node Build(CrowdManagers crowd) => MiniUi.WinDialog("GamePassCanvasPanel", crowd.GamePassCanvasPanel,
        Ui.Image("TargetGift", Icon.Gift, GiftSize),
        Ui.Text("TipText", "").Named("Tips").Hidden(),
        Ui.Row("Btngroup",
            MiniUi.NextButton("NextButton").OnClick(() => crowd.GamePassCanvasPanel.Next()),
            Ui.Button("VideoButton", Icon.Gift, "领取", Tone.Primary, "Claim", Badge.Video).OnClick(() => crowd.GamePassCanvasPanel.Claim()).Hidden()),
        Ui.Button("ShareButton", Icon.Share, "分享", Tone.Blue, "Share").Sized(300, 120));

    protected override void BindButtonEvent() => defautSprite = Node.Search("TargetGift")!.Get<Image>().Picture;

    protected override void LShow()
    {
        base.LShow();
        var gift = Node.Search("TargetGift")!;
        // Levels 2, 4 and 7 give skins 1, 2 and 3; level 5, for instance, gives 0, which keeps the
        // default gift.
        _skinIndex = crowd.Maps.Level switch
        {
            2 => 1,
            4 => 2,
            7 => 3,
            _ => 0,
        };
        gift.Get<Image>().Picture = _skinIndex == 0 ? defautSprite : LoadResourcesManager.GetSkinMaterialsDataConfig().GetPeopleSpriteIcon(_skinIndex);
        // Set on each showing, so the default gift returns to full size after a skin icon at half
        // scale.
        gift.Scale = new Vector3(_skinIndex == 0 ? 1 : 0.5f);
        Node.Search("VideoButton")!.Active = false;
        Node.Search("Tips")!.Active = false;
    }

    void Next()
    {
        // A further press once the panel is no longer showing must not advance another level.
        if (!IsShowIng) return;
        crowd.Game.NextLevel();
        Hide();
    }

    // The gift icons grant nothing; the button says so once the video has run.
    void Claim() => crowd.Bridge.ShowRewardVideo(() =>
    {
        var button = Node.Search("VideoButton")!;
        button.Search("Caption")!.Get<Label>().Text = "已领取";
        button.Get<Button>().Interactable = false;
    });
}
