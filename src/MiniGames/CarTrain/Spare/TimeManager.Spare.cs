namespace Tambor.MenByCar;

/// <summary>The countdown's members that nothing calls.</summary>
public sealed partial class TimeManager
{
    /// <summary>Stops the countdown until the level is built again. Nothing calls it: the panels and the level's end stop it.</summary>
    public void PauseGame() => isPaused = true;

    /// <summary>
    /// False while the level has had no extension; after one it loses the level and says true. Nothing calls it: the
    /// second expiry loses the level itself.
    /// </summary>
    public bool IsExtendedTime()
    {
        if (isExtendedCount == 0) return false;
        LevelManager.Instance.Lose();
        return true;
    }
}
