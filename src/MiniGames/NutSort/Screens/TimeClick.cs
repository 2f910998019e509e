namespace Tambor.NDMGM;

/// <summary>A one-minute countdown of its own, which a level can carry to lose within a minute. No level carries it yet.</summary>
public sealed class TimeClick(Label timerText, float duration = 60) : Component
{
    float startTime;
    bool isCounting;
    int shownSeconds = -1;

    protected override void OnStart() => (startTime, isCounting) = (Time.Elapsed + duration, true);

    protected override void OnFrame()
    {
        if (!isCounting) return;
        var left = MathF.Max(0, startTime - Time.Elapsed);
        if ((int)left != shownSeconds) timerText.Text = UIManger.Caption(shownSeconds = (int)left);
        if (left > 0) return;
        isCounting = false;
        UIManger.Instance.GameDefulat();
        Log.Info("Default");
    }
}
