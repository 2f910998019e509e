namespace Tambor.YLPXC;

/// <summary>Where a leaving cart is booked: a cashier or a waiting slot, by its number.</summary>
public readonly record struct CartRoute(int Index, bool IsCashier);
