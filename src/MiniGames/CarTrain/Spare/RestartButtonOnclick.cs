namespace Tambor.MenByCar;

/// <summary>The loss panel's replay button. Nothing calls it: the kit's replay button plays the level again.</summary>
public static class RestartButtonOnclick
{
    public static void RestartGame() => LevelManager.Instance.Replay();
}
