namespace Tambor.MenByCar;

/// <summary>The win panel's next button. Nothing calls it: the kit's next button moves the level on.</summary>
public static class NextLevelOnclick
{
    public static void LoadNextLevel() => LevelManager.Instance.Next();
}
