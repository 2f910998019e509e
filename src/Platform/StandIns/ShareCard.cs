/*
 * Shows a post's title and content and turns the player's choice into the one outcome that
 * StandInCard reports: copying finishes the card as a success, cancelling as a failure.
 */
namespace Tambor.StandIns;

/// <summary>The share: it shows the post, and copying that to the clipboard counts as having shared it.</summary>
public sealed class ShareCard(string title, string content) : StandInCard
{
    public const string CopyButton = "btn_ShareCopy";
    public const string CancelButton = "btn_ShareCancel";

    protected override Node Build() => Ui.Dialog("分享给好友", "Share with a friend",
        Ui.Card("Post", Ui.ContentWidth, 520,
            HouseAdvert.Bus().Scaled(0.8f).At(0, 130),
            Ui.Text("txt_Title", title, TextStyles.Heading with { Size = 38 }).Sized(680, 70).At(0, -30),
            Ui.Text("txt_Content", content, TextStyles.Small with { Size = 38 }).Sized(680, 140).At(0, -140)),
        Ui.Button(CopyButton, Icon.Copy, "复制并分享", Tone.Go, "Copy and share").OnClick(Copy),
        Ui.Button(CancelButton, Icon.Close, "取消", Tone.Quiet, "Cancel").Sized(380, 140)
            .OnClick(() => Finish(succeeded: false)));

    void Copy()
    {
        // Without a shell the assignment is skipped, content and all, and the share still counts
        // as done.
        Runtime.Current.Options.Shell?.Clipboard = $"{title}\n{content}";
        Finish(succeeded: true);
    }
}
