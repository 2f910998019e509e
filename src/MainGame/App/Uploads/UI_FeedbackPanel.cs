/*
 * Collects the player's feedback and sends it to the rank server as JSON. Sending reads the form,
 * hides and clears it, then hands the JSON to FeedbackUploadManager, which reports the outcome
 * without this panel. While the form is shown, UIManager.UnMouseClick stays set.
 */
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The feedback form: a few boxes to tick and a free text. Closing it keeps what has been filled in.</summary>
public sealed class UI_FeedbackPanel : IView
{
    const int LongestText = 200;

    /// <summary>
    /// The order of the switches in Build decides the numbers that are sent, so inserting or moving
    /// one changes what the server receives for the others.
    /// </summary>
    List<Toggle> Toggles => Control("Toggles").AllBelow<Toggle>();

    InputField InputText => Root.Get<InputField>("InputField");

    protected override Node Build() => Ui.Dialog("意见反馈", "Feedback",
        Ui.Close("BtnClose"),
        Ui.Column("Toggles",
            Ui.Switch("TooHard", Icon.Flag, "关卡太难", "Too hard", isOn: false),
            Ui.Switch("TooManyAds", Icon.Video, "广告太多", "Too many adverts", isOn: false),
            Ui.Switch("Stutters", Icon.Hourglass, "游戏卡顿", "It stutters", isOn: false),
            Ui.Switch("Fault", Icon.Warning, "遇到错误", "Something went wrong", isOn: false)).Spaced(12),
        Ui.Field("InputField", "写下你的建议… Tell us more", lines: 4, limit: LongestText),
        Ui.Button("BtnUpload", Icon.Mail, "提交", Tone.Go, "Send"));

    protected override void OnShow(object?[] args) => UIManager.UnMouseClick = true;

    // The settings may still be open beneath it, and they block the board too.
    protected override void OnHide()
    {
        if (!UIManager.IsShown(E_UIPanel.UI_SettingPanel)) UIManager.UnMouseClick = false;
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnUpload") UploadFeedback();
        else UIManager.HideView(E_UIPanel.UI_FeedbackPanel);
    }

    void UploadFeedback()
    {
        // Must come first, because the ticks and the text that it reads are cleared below.
        var json = GetUploadFeedbackJson();
        UIManager.HideView(E_UIPanel.UI_FeedbackPanel);
        foreach (var toggle in Toggles) toggle.IsOn = false;
        InputText.Text = "";
        FeedbackUploadManager.Instance.UploadFeedBack(json);
    }

    /// <summary>
    /// Ticking the second and fourth boxes gives "2|4", and ticking none gives an empty type.
    /// Without an OpenId an empty one is sent, and an empty text is replaced by a fixed notice.
    /// </summary>
    string GetUploadFeedbackJson() => JsonText.Write(new FeedbackUploadInfo(
        RankServer.GameName,
        MiniGameSolution.Instance.OpenId ?? "",
        string.Join('|', Toggles.Index().Where(box => box.Item.IsOn).Select(box => box.Index + 1)),
        InputText.Text == "" ? "当前未传入反馈" : InputText.Text));
}
