namespace Tambor.RemoveCar;

/// <summary>The three sizes of car.</summary>
public enum CarType
{
    littleCar,
    MiddleCar,
    LargeCar,
}
