namespace Tambor.Engine;

/// <summary>One coordinate of a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
