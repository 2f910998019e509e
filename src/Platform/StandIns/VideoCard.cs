/*
 * Plays the house advert beside a countdown and finishes with whichever comes first, the end of
 * the last second or the close button; StandInCard ignores the later one.
 */
namespace Tambor.StandIns;

/// <summary>The rewarded video: a short advert that ends by itself with the reward, or can be closed early without it.</summary>
public sealed class VideoCard : StandInCard
{
    public const string CloseButton = "btn_VideoClose";
    public const int Seconds = 3;

    protected override Node Build() => Ui.Dialog("观看视频", "Watch to the end",
        HouseAdvert.Build(),
        Ui.Row(
            Ui.Pill("txt_Countdown", Icon.Clock, "", minWidth: 200),
            Ui.Progress("Progress", 420),
            Ui.Image("Gift", Icon.Gift, 100)).Spaced(10),
        Ui.Message("看完即可获得奖励", "Closing early gives no reward"),
        Ui.Close(CloseButton).OnClick(() => Finish(succeeded: false))).Toned(Tone.Purple);

    protected override void OnCreate() => CountDown();

    async Routine CountDown()
    {
        var (countdown, bar) = (Node.Get<Label>("txt_Countdown"), Node.Get<ProgressBar>("Progress"));
        // The bar and the waits run on unscaled time because StandInCard holds Time.Scale at 0
        // while the card is open.
        this.Animate(0, 1, Seconds, share => bar.Value = share).Linear().Unscaled();
        // Shows 3, 2 and 1 for a second each, never 0.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = $"{left}";
            await WaitUnscaled(1);
        }

        Finish(succeeded: true);
    }
}
