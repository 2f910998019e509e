namespace Tambor.FallingBlocks;

/// <summary>The end of a game: the score it reached, a new game, and the way home.</summary>
public sealed class GameOver : ScoreScreenType<GameOver>
{
    bool isShown;

    public override void ShowScreen(float time)
    {
        isShown = true;
        SetScoreText(Score.Instance.mInternalPoints);
        base.ShowScreen(time);
    }

    public override void HideScreen(float time)
    {
        isShown = false;
        base.HideScreen(time);
    }

    // The screen starts when it is first shown, which may be at the end of the first game: it must not hide itself then.
    protected override void OnStart()
    {
        if (!isShown) HideScreen(TIME_TO_TWEEN);
    }
}
