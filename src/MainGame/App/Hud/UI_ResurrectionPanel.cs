/*
 * Shows one booster offer at a time in a modal dialog that holds a picture for each booster.
 * OnShow stores the booster, the two actions and the mode, then RefreshDesc rewrites the texts,
 * marks and pictures from them. A click leads to one of the actions, and OnHide drops both.
 */
namespace Tambor;

/// <summary>
/// Offers one booster, asked for or as a revive. It only describes the offer and runs the actions that the level handed over:
/// the level hides it once the booster is granted.
/// </summary>
public sealed class UI_ResurrectionPanel : IView
{
    const float PictureWidth = 316, PictureHeight = 380, PictureX = 196;

    E_RewardAd rewardADType;
    Action? callBackSucceed;
    Action? callBackFail;
    int panelType;

    protected override bool IsModal => true;

    protected override Node Build() => Ui.Dialog("复活", "Keep going",
        Ui.Close("BtnClose"),
        Ui.Well("Type_Group", Ui.ContentWidth, 400, [.. Enum.GetValues<E_RewardAd>().Select(Illustration)]),
        Ui.Column(
            Ui.Text("txt_Desc", "", TextStyles.Body with { Size = 42, Wrap = false }),
            Ui.Text("txt_DescEnglish", "", TextStyles.Small)).Spaced(8),
        Ui.Box("Gap", 0, 0),
        Ui.Button("btn_LookAD", Icon.Check, "免费获得", Tone.Go, "Get it free")
            .With(Ui.Mark("ADIcon", Badge.Video), Ui.Mark("ShareIcon", Badge.Share)));

    protected override void OnShow(object?[] args)
    {
        // Only a list of exactly four matches; otherwise the fields keep their values, with both
        // actions null after a hide. A succeed or fail that is not an Action becomes null, and its
        // click then runs nothing.
        if (args is [E_RewardAd type, var succeed, var fail, int mode])
            (rewardADType, callBackSucceed, callBackFail, panelType) = (type, succeed as Action, fail as Action, mode);
        RefreshDesc();
    }

    // The panel is kept for the run; the level's actions belong to one showing, or they would keep the level after it has gone.
    protected override void OnHide() => (callBackSucceed, callBackFail) = (null, null);

    /// <summary>
    /// Accepting runs the action and leaves the dialog open. A click on another node that gets here
    /// counts as a refusal, and its action has to run before HideView, because hiding leads to
    /// OnHide, which sets it to null.
    /// </summary>
    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "btn_LookAD")
        {
            callBackSucceed?.Invoke();
            return;
        }

        callBackFail?.Invoke();
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
    }

    /// <summary>
    /// The screen takes the enum value's name, which RefreshDesc compares to pick the picture to
    /// show, so the two must stay alike.
    /// </summary>
    static Node Illustration(E_RewardAd booster)
    {
        var (before, after) = LessonArt.Of(booster);
        return Ui.Screen(booster.ToString(),
            Ui.Image("Before", before, PictureWidth, PictureHeight).At(-PictureX, 0),
            Ui.Image("After", after, PictureWidth, PictureHeight).At(PictureX, 0).With(new Pulse(0.04f)),
            Ui.Box("Change", 0, 0, new Bob(new(7, 0, 0), 0.8f),
                Ui.Image("Arrow", Icon.Arrow, 96).Turned(roll: -90).Tinted(Palette.Green)),
            Ui.Image("No", Icon.Cross, 76).At(-PictureX, -150),
            Ui.Image("Yes", Icon.Check, 84).At(PictureX, -150).Tinted(Palette.Green));
    }

    static Picture IconOf(E_RewardAd booster) => booster switch
    {
        E_RewardAd.Tool_OpenCarSpawnPoint => Icon.Parking,
        E_RewardAd.Tool_RefreshCar => Icon.Palette,
        E_RewardAd.Tool_CallCar => Icon.Helicopter,
        _ => Icon.Sort,
    };

    /// <summary>
    /// Sets each part that depends on the offer both ways, on and off, since the same nodes served
    /// the showing before: the video mark and the share mark, for one, are set as opposites.
    /// </summary>
    void RefreshDesc()
    {
        var isRevive = panelType == UIToolkit.ReviveOffer;
        var offer = OfferText.Of(rewardADType, isRevive);
        var (title, accept) = (Control("Title"), Control("btn_LookAD"));
        title.Toned(isRevive ? Tone.Danger : Tone.Blue);
        (title.Get<Label>().Text, title.Get<Label>("English").Text) = (offer.Title, offer.EnglishTitle);
        (Root.Get<Label>("txt_Desc").Text, Root.Get<Label>("txt_DescEnglish").Text) = (offer.Text, offer.English);
        (accept["ADIcon"].Active, accept["ShareIcon"].Active) = (!offer.ByShare, offer.ByShare);
        (accept.Get<Label>("Caption").Text, accept.Get<Label>("English").Text) =
            offer.ByShare ? ("分享获得", "Share to get it") : ("免费获得", "Get it free");
        accept.Get<Image>("Icon").Picture = IconOf(rewardADType);

        if (rewardADType is E_RewardAd.Tool_RefreshCar or E_RewardAd.Tool_CallCar) Log.Info(rewardADType.ToString());
        foreach (var picture in Control("Type_Group").Children) picture.Active = picture.Name == rewardADType.ToString();
    }
}
