/*
 * Counts down from 1200 seconds of Time.Elapsed on a label, and switches itself off at the end or
 * once MarkClaimed is called. UI_ActivityPanel reads the same static TimeLeft.
 */
namespace Tambor;

/// <summary>Shows how long the game must still be open before the activity gift can be claimed.</summary>
public sealed class GiftCountdown(Label timerText) : Component
{
    public const float CountdownDuration = 1200;

    /// <summary>
    /// No shown second is -1, so the first frame writes the label.
    /// </summary>
    int shownSeconds = -1;

    public static float TimeLeft => CountdownDuration - Time.Elapsed;

    public bool IsClaimed { get; private set; }

    public void MarkClaimed()
    {
        (IsClaimed, Enabled) = (true, false);
        timerText.Text = "已领取";
    }

    /// <summary>
    /// Writes the label at once, without waiting for a frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var timeLeft = TimeLeft;
        if (timeLeft <= 0)
        {
            timerText.Text = "可领取";
            Enabled = false;
        }
        else if ((int)timeLeft != shownSeconds)
        {
            shownSeconds = (int)timeLeft;
            timerText.Text = ClockText.Of(shownSeconds);
        }
    }
}
