using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The dialog that offers a booster or a prop for a video: its picture, what it does, and no thanks or watch.</summary>
public static class VideoOffer
{
    /// <summary>
    /// A hidden dialog named <paramref name="name"/>, with its close, no and yes buttons named as the game's panel finds them;
    /// its words have an English line beneath unless <paramref name="tipInEnglish"/> says not.
    /// </summary>
    public static Node Build(string name, Component panel, string title, string english, Picture icon, (string Close, string No, string Yes) buttons,
        bool tipInEnglish = true) =>
        Ui.Dialog(title, english, panel,
                Ui.Close(buttons.Close),
                Ui.Prize("PropIcon", icon),
                Ui.Message("", tipInEnglish ? "" : null).Named("TipsText"),
                Ui.Row("Buttons",
                    Ui.Button(buttons.No, Icon.Close, "不用了", Tone.Quiet, "No thanks").Sized(400, 164),
                    Ui.Button(buttons.Yes, Icon.Play, "使用", Tone.Go, "Watch a video", Badge.Video).Sized(400, 164)).Spaced(30))
            .Named(name).Hidden();

    /// <summary>Fills the dialog with one offer's title, picture and words.</summary>
    public static void Fill(Node dialog, string title, string english, Picture icon, string tip, string tipEnglish) =>
        MiniUi.FillOffer(dialog, title, english, icon, tip, tipEnglish, prizeName: "PropIcon", messageName: "TipsText");

    /// <summary>
    /// A video asked of the host for an offer on screen, with the button's feedback; its reward runs only if the offer is
    /// still open when the video has been watched, and one that fails runs nothing.
    /// </summary>
    public static void Pay(Component offer, Func<bool> isOpen, Action reward)
    {
        DOZISDK.Instance.InvokeVideoAction(() =>
        {
            if (offer.IsAlive && isOpen()) reward();
        });
        GameManager.TapBtn();
    }
}
