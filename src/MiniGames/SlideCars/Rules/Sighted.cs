namespace Tambor.RemoveCar;

/// <summary>What can stand in a car's way.</summary>
public enum Sighted
{
    Nothing,
    Car,
    Obstacle,
    Road,
}
