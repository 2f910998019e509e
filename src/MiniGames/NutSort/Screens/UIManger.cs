using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>The game's screens: the countdown and the guide, beside the banner and the two results.</summary>
public sealed class UIManger() : DelayedResults<UIManger>(delay: 0.5f, "Win", "Lose")
{
    public const float Duration = 600;

    protected override Round Round => GaveSaveManger.Instance.Round;

    public Node Build()
    {
        var timerText = Ui.Pill("timerText", Icon.Clock, "", minWidth: 520).Pin(Anchor.Bottom, 0, 84);
        return Build(DRMGM.Instance, ("时间到了", "Time is up"),
            timerText.With(new TimeClick(timerText.Get<Label>(), Duration)),
            new NutGuide().Build());
    }

    public void InitTime() => Node.Get<TimeClick>("timerText").Restart();
}
