namespace Tambor.MenByCar;

/// <summary>The cars still on the square or on their way out, as the level in play holds them. Nothing calls it.</summary>
public static class CarManager
{
    public static IReadOnlyCollection<CarController> cars => LevelManager.Instance.Cars;
}
