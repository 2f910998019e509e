namespace Tambor.MenByCar;

/// <summary>The win panel's next button. Nothing calls it: the kit's next button moves the level on.</summary>
public static class NextLevelOnclick
{
    public static void LoadNextLevel() => LevelManager.Instance.Next();
}

/// <summary>The loss panel's replay button. Nothing calls it: the kit's replay button plays the level again.</summary>
public static class RestartButtonOnclick
{
    public static void RestartGame() => LevelManager.Instance.Replay();
}
