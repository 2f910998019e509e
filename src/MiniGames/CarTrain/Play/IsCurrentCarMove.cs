namespace Tambor.MenByCar;

/// <summary>Whether a car drives on the square, as the boosters and the tutorial read it.</summary>
public static class IsCurrentCarMove
{
    public static bool isMoving => LevelManager.Instance.IsCarMoving;
}
