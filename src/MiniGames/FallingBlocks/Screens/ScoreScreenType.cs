namespace Tambor.FallingBlocks;

/// <summary>A screen that shows a score under its caption.</summary>
public abstract class ScoreScreenType<T> : BaseScreen<T> where T : ScoreScreenType<T>
{
    public string mScorePrefix { get; } = "得分\n";

    protected Label scoreText => Node.Get<Label>("ScoreText");

    public void SetScoreText(int value) => scoreText.Text = mScorePrefix + value;
}
