namespace Tambor.YLPXC;

/// <summary>The kinds of object that come and go in play: an order's box, the coins of a closing box, and a bump.</summary>
public enum PoolEnum
{
    Box,
    Money,
    Hit,
}
