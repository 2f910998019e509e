namespace Tambor.YLPXC;

/// <summary>The colours of the carts' cans; the level table numbers them from 1 in this order.</summary>
public enum ColorEnum
{
    Green,
    Red,
    Blue,
    Yellow,
    Purple,
    Cyan,
    Pink,
}
