namespace Tambor.YLPXC;

/// <summary>
/// One place in the waiting area: free, reserved by a cart on its way, or holding it. The cart that took it stays known
/// after it has gone on, until the place is taken again or cleared.
/// </summary>
public sealed class WaittingBehaviour : Component
{
    public bool IsWork { get; internal set; }

    public bool IsHas { get; internal set; }

    /// <summary>The colour of the cart that took the place.</summary>
    public ColorEnum Colour { get; internal set; }

    public CartBehaviour? Cart { get; internal set; }

    public void Clear()
    {
        (IsWork, IsHas) = (false, false);
        if (Cart is { IsAlive: true } cart) cart.Clear();
        Cart = null;
    }
}
