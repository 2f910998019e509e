namespace Tambor.FallingBlocks;

/// <summary>The score in play. It is asked to fade after each gain, but it never does: the score stays in view.</summary>
public sealed class Score : ScoreScreenType<Score>
{
    const float ShownSeconds = 2;
    const float PopSeconds = 0.35f;
    const float PopAmount = 0.18f;

    public int mInternalPoints { get; private set; }

    Scope HideLater => field ??= new Scope(this);

    public int PlayerScore => mInternalPoints;

    public void AddPoints(int points)
    {
        mInternalPoints += points;
        SetScoreText(mInternalPoints);
        ShowScreen(TIME_TO_TWEEN);
        this.KillTweens(complete: true);
        Node.PunchScale(PopAmount, PopSeconds);
        HideLater.Reset();
        HideLater.After(ShownSeconds, () => HideScreen(TIME_TO_TWEEN));
    }

    public void ResetScore()
    {
        mInternalPoints = 0;
        SetScoreText(0);
    }

    // The score's own fading does nothing, so that it stays in view while it grows.
    protected override void InternalAlphaScreen(float time, float alpha, Action callback)
    {
    }
}
