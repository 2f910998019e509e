namespace Tambor.NDMGM;

/// <summary>A countdown in game time that loses the level when it runs out. It stops once the level is decided.</summary>
public sealed class TimeClick(Label timerText, float duration = 60) : Component
{
    float startTime;
    int shownSeconds = -1;

    public void Restart() => startTime = Time.Elapsed;

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (GaveSaveManger.Instance.Round.IsOver) return;
        var left = MathF.Max(0, duration - (Time.Elapsed - startTime));
        if (left == 0) UIManger.Instance.GameDefulat();
        if ((int)left == shownSeconds) return;
        shownSeconds = (int)left;
        timerText.Text = $"计时器：{shownSeconds / 60:D2}:{shownSeconds % 60:D2}";
    }
}
