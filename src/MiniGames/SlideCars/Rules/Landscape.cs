namespace Tambor.RemoveCar;

/// <summary>The country around a car park.</summary>
public enum Landscape
{
    Park,
    Beach,
    Desert,
    Snow,
}
